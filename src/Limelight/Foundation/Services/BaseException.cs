namespace Orvik.Exception;

/// <summary>The framework's own exception.</summary>
public class BaseException(string message) : System.Exception(message);

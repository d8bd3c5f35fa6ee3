namespace Limelight.Platform.Content;

/// <summary>
/// One line of a label's list. It comes from outside, so nothing is done with it until it is known to be sound.
/// </summary>
public sealed record ContentFile(string Name, long Size)
{
    public const int MostBytes = 16 << 20;

    /// <exception cref="InvalidDataException">Its name could lead out of a folder, or its size is absurd.</exception>
    internal void Check()
    {
        if (Name?.Split('/').All(IsPlain) != true) throw new InvalidDataException($"\"{Name}\" is not a name inside the folder.");
        if (Size is < 0 or > MostBytes) throw new InvalidDataException($"{Name} cannot be {Size} bytes long.");
    }

    static bool IsPlain(string step) =>
        step.Trim('.', ' ') != "" && !step.Any(letter => letter is '\\' or ':' || char.IsControl(letter));
}

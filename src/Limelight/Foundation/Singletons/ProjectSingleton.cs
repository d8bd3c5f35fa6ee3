using System.Diagnostics.CodeAnalysis;

namespace Limelight.Foundation.Singletons;

/// <summary>A plain object of which a run has exactly one, made on first use.</summary>
public abstract class ProjectSingleton<T> where T : ProjectSingleton<T>, new()
{
    static readonly PerWorld<T?> instance = new();

    [AllowNull]
    public static T Instance
    {
        get => instance.Value ??= new();
        set => instance.Value = value ?? new();
    }
}

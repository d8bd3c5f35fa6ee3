namespace Limelight.Engine.Graphics;

/// <summary>While enabled, draws a rim round its models for every camera that has an <see cref="Outliner"/>.</summary>
public sealed class Outline : Rostered<Outline>
{
    public required List<MeshRenderer> models;
    public Color color = Color.White;

    /// <summary>In the units of the screen.</summary>
    public float width = 7;
}

/// <summary>On a camera's node: while it is enabled, that camera draws outlines.</summary>
public sealed class Outliner : Component;

namespace Limelight.Engine.Graphics;

/// <summary>Flat things that the renderer paints from a <see cref="DrawList"/>: the interface's canvases.</summary>
public abstract class Sheet : Rostered<Sheet>
{
    /// <summary>
    /// A sheet in the world gives its vertices in metres, is seen from both sides by cameras that see its layer, and is
    /// hidden by what stands before it. Any other gives them in the screen's units and is painted over all cameras.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Sheets on the screen are painted in this order, the lowest first.</summary>
    public int Order { get; set; }

    /// <summary>A box that holds a sheet in the world, for culling.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Draw(DrawList list);
}

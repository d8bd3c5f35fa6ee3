namespace Limelight.Game.Characters;

// She keeps herself in view: walls between her and the camera turn to glass, and mannequins there vanish.
public sealed partial class Player
{
    /// <summary>The layers of what may be in the way.</summary>
    public required LayerMask defaultLayer;

    /// <summary>How close to the camera, seen from above, something may come before it is in the way too.</summary>
    public float elbowRoom;

    readonly List<RayHit> hits = [];

    /// <summary>Those that are see-through. They stay so until nothing at all is in the way.</summary>
    readonly List<SwitchTransparentMaterial> walls = [];

    /// <summary>Those whose mannequins are hidden, and those that are in the way this frame.</summary>
    List<Booth> booths = [], seen = [];

    protected override void OnFrame()
    {
        var (origin, eye) = (Node.Position + Vector3.UnitY, cam.Node.Position);
        hits.Clear();
        float reach = Vector3.Distance(lookAt.Position, eye);
        if (Vector3.Distance(origin, eye) > 1e-5f)
            Rays.CastAll(new(origin, Vector3.Normalize(eye - origin)), reach, defaultLayer, hits);

        // What the camera backs into would fill the picture, though it hides nothing of her.
        if (canMove) Nearby.Find(eye, elbowRoom, defaultLayer, hits);

        ClearWalls();
        ClearMannequins();
        if (canMove) cam.OcclusionCulling = hits.Count == 0;
    }

    void ClearWalls()
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.Node.Get<SwitchTransparentMaterial>() is not { } wall || walls.Contains(wall)) continue;
            wall.SetTransparentMaterial();
            walls.Add(wall);
        }
        if (hits.Count > 0) return;
        foreach (var wall in walls) wall.SetOriginalMaterial();
        walls.Clear();
    }

    void ClearMannequins()
    {
        seen.Clear();
        foreach (var hit in hits)
            if (hit.Collider.Node.Tag == Booth.Tag) seen.Add(hit.Collider.Node.Require<Booth>());

        foreach (var booth in seen) booth.HideMannequin();
        foreach (var booth in booths)
            if (!seen.Contains(booth)) booth.ShowMannequin();
        (booths, seen) = (seen, booths);
    }
}

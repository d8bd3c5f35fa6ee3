namespace Limelight.Scenes.Cast;

/// <summary>
/// Takes a rival, and her name, out of the picture while she stands before the player in the room's camera, or right behind
/// her, under its nose, or over a button: as walls give way, she goes until she is clear again.
/// </summary>
sealed class FadesFromShot : Component
{
    const float Gone = 0, ComingBackSeconds = .15f, TooClose = 1.6f, RetintSeconds = .5f;

    /// <summary>How long she stays gone once she is clear, so that one on the edge of the way does not flicker.</summary>
    const float LingerSeconds = .8f;

    /// <summary>How much of her width, on either side, may overlap the player before she is in the way.</summary>
    const float Allowance = .2f;

    /// <summary>How far behind the player she still shows round the player's sides, as big as she is, rather than small
    /// beyond her.</summary>
    const float RightBehind = 1.5f;

    /// <summary>How far from a button she begins to fade, so that she is gone by the time she reaches it.</summary>
    static readonly Vector2 Approach = new(140, 60);

    public required Character subject;

    /// <summary>Fading happens only while this one films.</summary>
    public required VirtualCamera shot;

    public required HudButtons hud;

    readonly List<MeshRenderer> models = [];
    Button[] buttons = [];
    float opacity = 1, sinceTinted, clearFor = LingerSeconds;

    public bool IsFaded => opacity < 1;

    protected override void OnFirstFrame() => buttons = hud.Now;

    protected override void OnDisable() => Tint(1);

    protected override void OnLateFrame()
    {
        clearFor = IsInTheWay() ? 0 : clearFor + Clock.Delta;
        float wanted = clearFor < LingerSeconds ? Gone : 1;
        sinceTinted += Clock.Delta;
        if (wanted == opacity && (opacity == 1 || sinceTinted < RetintSeconds)) return;

        // She goes at once, as a wall does, and comes back softly. What she wears changes as she dresses, so her parts
        // are gathered again while she is gone.
        opacity = wanted > opacity ? Math.Min(wanted, opacity + Clock.Delta / ComingBackSeconds) : wanted;
        Tint(opacity);
    }

    void Tint(float alpha)
    {
        sinceTinted = 0;
        models.Clear();
        Node.GetAll(models);
        foreach (var model in models) model.Tint = Color.White.WithAlpha(alpha);
    }

    bool IsInTheWay()
    {
        if (Camera.Main is not { } camera || camera.Node.Get<CameraDirector>()?.Filming != shot) return false;
        var eye = camera.Node.Position;
        if ((eye - Node.Position).Level().Length() < TooClose) return true;
        if (Framing.OfGirl(camera, Node.Position) is not { } her) return false;

        var approaching = new Rect(her.Min - Approach, her.Max + Approach);
        foreach (var button in buttons)
            if (Framing.Covers(button, approaching)) return true;

        bool isNear = Vector3.Distance(eye, Node.Position) < Vector3.Distance(eye, subject.Node.Position) + RightBehind;
        var inset = new Vector2((her.Max.X - her.Min.X) * Allowance, 0);
        return isNear && subject.Node.ActiveInHierarchy && Framing.OfGirl(camera, subject.Node.Position) is { } player
            && Framing.Overlap(new(her.Min + inset, her.Max - inset), player);
    }
}

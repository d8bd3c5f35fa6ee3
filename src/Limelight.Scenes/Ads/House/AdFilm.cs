namespace Limelight.Scenes.Ads.House;

/// <summary>What moves in a full-screen ad. It keeps its own time, since the game's clocks stand still.</summary>
public sealed class AdFilm : Component
{
    const float SecondsAWare = 1.7f, SecondsToSwap = .3f, RaysDegreesPerSecond = -14, RockDegrees = 5;

    public required Node rays;
    public required Node[] wares, glints;

    // The first ware is already in place.
    float time = SecondsToSwap;

    protected override void OnCreate() => Pose();

    protected override void OnPausedFrame(float seconds)
    {
        time += seconds;
        Pose();
    }

    void Pose()
    {
        rays.LocalRotation = Rotations.Euler(0, 0, time * RaysDegreesPerSecond % 360);
        for (int i = 0; i < glints.Length; i++) glints[i].Scale = .8f + .35f * MathF.Sin(4 * time + 2 * i);

        int turn = (int)(time / SecondsAWare) % wares.Length;
        float age = time % SecondsAWare;
        float size = Ease.OutBack.At(Math.Min(1, Math.Min(age, 2 * (SecondsAWare - age)) / SecondsToSwap));
        for (int i = 0; i < wares.Length; i++) wares[i].Scale = i == turn ? size : 0;
        wares[turn].LocalRotation = Rotations.Euler(0, 0, RockDegrees * MathF.Sin(3 * time));
    }
}

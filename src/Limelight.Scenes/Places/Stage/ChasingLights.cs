using Limelight.Art.Furniture;

namespace Limelight.Scenes.Places.Stage;

/// <summary>Strings of bulbs along which a wave of light runs.</summary>
sealed class ChasingLights : BillboardRenderer
{
    const float BulbsPerWave = 6, WavesPerSecond = 1.1f, Dim = .55f;

    readonly Vector3[] places;
    readonly int[] turns;
    readonly Billboard[] bulbs;

    /// <param name="strings">In the space of its node, each in the order that the light runs.</param>
    public ChasingLights(params IEnumerable<Vector3>[] strings)
    {
        var all = strings.SelectMany(line => line.Index()).ToArray();
        places = Array.ConvertAll(all, bulb => bulb.Item);
        turns = Array.ConvertAll(all, bulb => bulb.Index);
        bulbs = new Billboard[all.Length];
        Materials = [Flats.Of(StageCloths.Bulb, Blend.Alpha)];
    }

    public float Size { get; init; } = .3f;

    public override ReadOnlySpan<Billboard> Billboards => bulbs;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < bulbs.Length; i++)
        {
            float glow = MathF.Max(0, float.SinPi(2 * (Clock.Time * WavesPerSecond - turns[i] / BulbsPerWave)));
            var color = Color.Lerp(Palette.Gold, Palette.White, glow);
            bulbs[i] = new(Node.ToWorld(places[i]), new(Size * float.Lerp(Dim, 1, glow)), 0, color);
        }
    }
}

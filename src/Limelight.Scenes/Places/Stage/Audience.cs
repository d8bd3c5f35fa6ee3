using Limelight.Art.Effects;
using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Places.Stage;

/// <summary>The people on either side of the runway: dark shapes on rising rows, and the flashes of their cameras.</summary>
static class Audience
{
    const int Rows = 4, Blocks = 4, SeatsInBlock = 4, Groups = 2;
    const float FrontRow = 1.75f, RowDepth = .8f, Rake = .33f, Elbowroom = .52f, FirstSeat = 1.1f;

    static readonly Color[] Rims = [Violet, Berry, Color.Lerp(Blue, Violet, .5f)];

    static readonly Effect Flashes = new("Flashes", new Spray(StageCloths.Flash, new()
    {
        Rate = 3, Life = (.14f, .24f), Size = (.35f, .7f), Radius = (0, 1), Height = (1.7f, 2.5f), Tilt = 20,
    }));

    public static void Seat(Node pit)
    {
        Mesh[] groups =
            [.. Enumerable.Range(0, Groups).Select(group => MeshBuilder.Recipe("Audience", mesh => Draw(mesh, group)))];
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The far side has no door to leave room for, and so runs on past the end of the runway.
            for (int i = 0; i < (side < 0 ? Blocks + 2 : Blocks); i++)
            {
                float along = FirstSeat + (i + .5f) * SeatsInBlock * Elbowroom, aside = i < Blocks ? FrontRow : FrontRow + .6f;
                var seats = pit.Mark("Block", new(side * aside, 0, along), -90 * side);
                foreach (var (group, people) in groups.Index())
                    seats.Child("Group").Show(people, Finishes.Materials).Node.Add(new Bop { phase = group * .5f + i * .17f });

                // Behind the front row, over which the television camera passes.
                seats.Attach(Flashes.Build()).LocalPosition = -Vector3.UnitZ * 2 * RowDepth;
            }
        }
    }

    static void Draw(MeshBuilder mesh, int group) => mesh.Times(Rows, row => mesh.Times(SeatsInBlock, seat =>
    {
        int number = row * (SeatsInBlock + 1) + seat;
        if (number % Groups != group) return;
        Vector3 place = new((seat - SeatsInBlock / 2f + .25f + .5f * (row % 2)) * Elbowroom, row * Rake, -row * RowDepth);
        mesh.At(place, sitter => sitter.Spectator(number, Color.Lerp(Rims[number % Rims.Length], Theatre.Night, .12f * row)));
    }));

    /// <summary>Keeps some of them moving to the music, out of step with their neighbours.</summary>
    sealed class Bop : Component
    {
        const float BeatsPerSecond = 2, Rise = .045f, Sway = .03f;

        public required float phase;

        protected override void OnFrame()
        {
            var (sin, cos) = float.SinCosPi(Clock.Time * BeatsPerSecond + phase);
            Node.LocalPosition = new(Sway * cos, Rise * MathF.Abs(sin), 0);
        }
    }
}

namespace Limelight.Backstage.Bench;

/// <summary>What the dressed models and the goods on show cost to draw, by the meshes that they show.</summary>
static class TriangleCount
{
    /// <summary>
    /// The mean of the models as they stand now, and of every item on display in the boutique. Taken as a show ends, while
    /// all of them are dressed and shown, and before any has gone back into the lobby.
    /// </summary>
    public static Triangles Of(GamePlayManager game)
    {
        var items = game.room.GetAll<ClothingDisplayItem>().SelectMany(item => item.newOutLine.models).ToList();
        return new(
            DollClose: Mean(game.characters, model => Dressed(model, Detail.Close)),
            DollMiddle: Mean(game.characters, model => Dressed(model, Detail.Middle)),
            DollFar: Mean(game.characters, model => Dressed(model, Detail.Far)),
            ItemClose: Mean(items, item => Drawn(item, Detail.Close)),
            ItemFar: Mean(items, item => Drawn(item, Detail.Far)));
    }

    public sealed record Triangles(int DollClose, int DollMiddle, int DollFar, int ItemClose, int ItemFar)
    {
        /// <summary>The most that one frame drew.</summary>
        public int BusiestFrame { get; init; }
    }

    static int Dressed(Character model, Detail detail) =>
        model.Node.GetAll<MeshRenderer>().Where(shown => shown.IsRunning).Sum(shown => Drawn(shown, detail));

    static int Drawn(MeshRenderer shown, Detail detail) =>
        (detail == Detail.Far && shown.FromAfar is { } afar ? afar[detail]
            : shown.Mesh[detail > shown.FinestDetail ? detail : shown.FinestDetail])
        .Parts.Where(part => ModelIsShown(shown, part.Slot)).Sum(part => part.IndexCount / 3);

    static bool ModelIsShown(MeshRenderer shown, int slot) =>
        slot < shown.Materials.Length && shown.Materials[slot] is { Color.A: > 0 } && shown.Tint.A > 0;

    static int Mean<T>(IEnumerable<T> all, Func<T, int> triangles) =>
        all.Select(triangles).DefaultIfEmpty().Average() is var mean ? (int)Math.Round(mean) : 0;
}

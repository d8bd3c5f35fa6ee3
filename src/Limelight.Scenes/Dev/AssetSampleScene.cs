/*
 * Builds a scene that downloads sample pictures from local content and lists them twice, by
 * address and by name only. Build first provides the content and the item list, then the page with
 * its log, lists and progress bar. The pictures are drawn from the game's own icons: ReadSample
 * encodes them as files when asked, along with an index of their addresses and sizes. DownloadBar
 * copies the panel's progress to the bar at each frame.
 */
using System.Text.Json;
using Limelight.Platform.Content;
using Limelight.Scenes.Widgets;
using Orvik.AddressableUtils.Examples;
using SkiaSharp;
using SamplePanel = Orvik.AddressableUtils.Examples.UIManager;

namespace Limelight.Scenes.Dev;

/// <summary>Downloads a label of pictures, and lists them.</summary>
public static class AssetSampleScene
{
    public const string Name = "AssetSample";

    /// <summary>
    /// The item lists and the content index are both made from this table, so an icon added here
    /// turns up in each.
    /// </summary>
    static readonly Painting[] Samples =
        [Icons.Dress, Icons.Shirt, Icons.Skirt, Icons.Shoe, Icons.Hat, Icons.Bag, Icons.Jewel, Icons.Glasses];

    /// <summary>
    /// The lists are 510 wide and centred at -265 and 265, which leaves a gap of 20 between them.
    /// </summary>
    static readonly Vector2 RowSize = new(470, 120), ListSize = new(510, 1170);

    /// <exception cref="SettingsException">The content's settings cannot be read.</exception>
    public static void Build(Node scene)
    {
        var settings = Settings.Of<ContentSettings>();
        var content = new LocalContent(ContentSources.Of(settings, ReadSample), settings.secondsAFile);
        // Provided before the sample panel is added, so the content is in place by the time the
        // panel can ask for it.
        Outside.Provide<IRemoteContent>(scene.Child("Content").Add(content));
        World.Assets.AddResource(() => new ItemList
        {
            itemList = [.. Samples.Select(sample => new DataItem(sample.Name, AddressOf(sample)))],
            onlyNameItemList = [.. Samples.Select(sample => new OnlyNameDataItem(sample.Name))],
        });

        var page = DevScene.Page(scene, "Asset sample", Palette.Lavender);
        LogView.Build(page, lines: 10).Pinned(Anchor.Bottom, 0, 20);
        var panel = page.Add(new SamplePanel
        {
            itemPref = Row(),
            normalScrollContent = List(page, "Normal", "Items", x: -265),
            onlyNameScrollContent = List(page, "OnlyName", "Icons by name", x: 265),
        });
        var bar = page.ProgressBar("Progress", Palette.Green, DevScene.Width, 56, y: 795);
        page.Add(new DownloadBar { panel = panel, bar = bar });
    }

    /// <summary>
    /// The item list, the index and ReadSample all use this address, so they agree on what a file
    /// is called.
    /// </summary>
    static string AddressOf(Painting sample) => $"Items/{sample.Name}.png";

    static byte[] Encoded(Painting sample)
    {
        using var png = sample.Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Answers the label's .json name with the index and any other name with that picture's PNG.
    /// Sizes in the index come from the same encoding as the files, so the two match. A name that
    /// is no sample's address makes First throw.
    /// </summary>
    static byte[] ReadSample(string name) => name == $"{SamplePanel.RemoteLabel}.json"
        ? JsonSerializer.SerializeToUtf8Bytes(
            Samples.Select(sample => new ContentFile(AddressOf(sample), Encoded(sample).Length)))
        : Encoded(Samples.First(sample => AddressOf(sample) == name));

    static UiNode List(UiNode page, string name, string heading, float x)
    {
        var ground = page.Plate(name, Palette.Lilac, ListSize.X, ListSize.Y, corner: 22).At(x, 80).Box;
        ground.Text("Heading", heading, 40, ListSize.X).Bold().At(Anchor.Top, 0, 42);
        return ground.ScrollGrid("List", ListSize, RowSize, lanes: 1).Content;
    }

    /// <summary>
    /// Makes the row that the panel gets as its itemPref. It hangs under a node of its own that is
    /// not attached to the scene.
    /// </summary>
    static UIItem Row()
    {
        var row = new Node("Templates").Plate("Row", Palette.White, RowSize.X, RowSize.Y, corner: 22).Box;
        return row.Add(new UIItem
        {
            icon = row.Plate("Slot", Palette.Lavender, 100, 100, corner: 16).At(Anchor.Left, 62).Node.Picture("Icon", null, 88),
            itemName = row.Text("Name", "", 40, 310).Aligned(TextAlign.Left).At(Anchor.Left, 292),
        });
    }

    sealed class DownloadBar : Component
    {
        public required SamplePanel panel;
        public required Image bar;

        /// <summary>
        /// Until there is a download the fraction is null, and the bar stays empty.
        /// </summary>
        protected override void OnFrame() => bar.FillAmount = panel.Download?.Fraction ?? 0;
    }
}

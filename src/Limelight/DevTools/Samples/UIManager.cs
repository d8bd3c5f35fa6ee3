/*
 * Runs one coroutine from the first frame: it waits for the download size, starts the download,
 * reports progress until that is done, and only then builds the rows. Both lists go through Fill,
 * which differs between them only in the setData callback that picks the matching UIItem.SetData
 * overload.
 */
using Limelight.Platform.Content;

namespace Orvik.AddressableUtils.Examples;

/// <summary>
/// The asset sample's panel: it downloads the remote pictures and then, whatever came of that, fills its lists.
/// </summary>
public sealed class UIManager : Component
{
    public const string RemoteLabel = "remote";

    const int Repeats = 10;
    const float SecondsBetweenReports = 2;

    public required UIItem itemPref;
    public required Node normalScrollContent, onlyNameScrollContent;

    public ContentDownload? Download { get; private set; }

    protected override void OnFirstFrame() => Run(DownloadAndFill());

    IEnumerable<Wait> DownloadAndFill()
    {
        var content = Outside.Get<IRemoteContent>();
        Log.Info("GetDownloadSizeAsync");
        var size = content.GetDownloadSize(RemoteLabel);
        while (!size.IsCompleted) yield return Wait.NextFrame;

        Log.Info($"Downloading size: {size.Result}");
        // Download is set before the first wait, so other code can follow the progress. The end is
        // noticed only at the next check, up to two seconds late.
        for (Download = content.Download(RemoteLabel); !Download.IsDone;)
        {
            Log.Info($"Downloading Scene: {(int)(Download.Fraction * 100)}");
            yield return Wait.Seconds(SecondsBetweenReports);
        }

        Fill(normalScrollContent, ItemList.Required.itemList, (row, item) => row.SetData(item.name, item.icon));
        Fill(onlyNameScrollContent, ItemList.Required.onlyNameItemList, (row, item) => row.SetData(item));
    }

    void Fill<T>(Node list, List<T> items, Action<UIItem, T> setData)
    {
        // Three items give 30 rows, and row 4 shows item 4 % 3 = 1. An empty list gives no rows,
        // so the remainder is never taken by zero.
        for (int i = 0; i < Repeats * items.Count; i++)
            setData(itemPref.Node.Copy(list).Require<UIItem>(), items[i % items.Count]);
    }
}

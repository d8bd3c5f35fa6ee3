/*
 * Shows the newest log lines on a fixed row of labels. While the component is enabled, Note puts
 * each message in a queue, and OnLateFrame empties that into the list of lines and repaints. Note
 * touches nothing but the queue, so messages may come from other threads while the list and labels
 * are changed only in the frame.
 */
using System.Collections.Concurrent;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Dev;

/// <summary>The end of the log, on the screen. A line that keeps coming is counted instead of pushing the others away.</summary>
public sealed class LogView : Component
{
    const float LineHeight = 38, Margin = 18;
    const int RecentLines = 2, LongestLine = 60;

    public required Label[] labels;

    readonly ConcurrentQueue<(LogLevel Level, string Text)> written = new();
    readonly List<(LogLevel Level, string Text, int Count)> lines = [];

    public static UiNode Build(Node page, int lines)
    {
        var box = page.Plate("Log", Palette.Night, DevScene.Width, lines * LineHeight + 2 * Margin, corner: 22).Box;
        box.Clips = true;
        box.Add(new LogView { labels = [.. Enumerable.Range(0, lines).Select(Line)] });
        return box;

        Label Line(int index) => box.Box("Line", DevScene.Width - 2 * Margin, LineHeight)
            .At(Anchor.Top, 0, -Margin - (index + .5f) * LineHeight)
            .Add(new Label { Style = new(Texts.SmallestSize) { Align = TextAlign.Left, Wraps = false } });
    }

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    protected override void OnLateFrame()
    {
        if (written.IsEmpty) return;
        while (written.TryDequeue(out var line)) Append(line.Level, line.Text);
        // Zip stops at the shorter side, so labels that have no line yet are left as they are.
        foreach (var (label, (level, text, count)) in labels.Zip(lines))
        {
            label.Text = count > 1 ? $"{text}  ×{count}" : text;
            label.Color = level switch
            {
                LogLevel.Error => Palette.Coral,
                LogLevel.Warning => Palette.Lemon,
                _ => Palette.Lavender,
            };
        }
    }

    void Note(LogLevel level, string text) =>
        written.Enqueue((level, text.Length > LongestLine ? $"{text[..LongestLine]}…" : text));

    void Append(LogLevel level, string text)
    {
        text = text.ReplaceLineEndings(" ");
        // Looks back over two lines, so messages that take turns are still counted: A, B, A, B
        // ends as A ×2 and B ×2. Texts are compared after Note has cut them, so long ones that
        // differ only past 60 characters count as the same.
        int same = lines.FindIndex(Math.Max(0, lines.Count - RecentLines), line => line.Text == text);
        if (same >= 0) lines[same] = (level, text, lines[same].Count + 1);
        else lines.Add((level, text, 1));
        // Each call adds at most one line, so removing one is enough to keep the list within the
        // labels.
        if (lines.Count > labels.Length) lines.RemoveAt(0);
    }
}

using System.Text.RegularExpressions;

namespace Limelight.Engine.UI.Text;

/// <param name="Index">Its place among the links of its text, from 0.</param>
public readonly record struct TextLink(string Id, string Text, int Index);

/// <summary>A stretch of text that is all in one style.</summary>
readonly record struct TextRun(string Text, bool Bold, bool Underlined, Color? Color, int? Link);

/// <summary>A text with its b, u, color and link tags read. Anything else in angle brackets is text.</summary>
sealed partial class RichText
{
    public RichText(string markup)
    {
        // The typeface has no division slash.
        markup = markup.Replace('\u2215', '/');

        Stack<Color?> colours = [];
        var style = new TextRun();
        int read = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            Add(style with { Text = markup[read..tag.Index] });
            read = tag.Index + tag.Length;
            bool opens = !tag.Groups["close"].Success;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    style = style with { Bold = opens };
                    break;
                case "u":
                    style = style with { Underlined = opens };
                    break;
                case "color" when opens:
                    colours.Push(style.Color);
                    if (Color.TryParse(value, out var colour)) style = style with { Color = colour };
                    break;
                case "color":
                    style = style with { Color = colours.TryPop(out var outer) ? outer : null };
                    break;
                default:
                    style = style with { Link = opens ? Links.Count : null };
                    if (opens) Links.Add(new(value, "", Links.Count));
                    break;
            }
        }
        Add(style with { Text = markup[read..] });
    }

    public List<TextRun> Runs { get; } = [];
    public List<TextLink> Links { get; } = [];

    [GeneratedRegex("""<(?<close>/)?(?<name>b|u|color|link)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();

    void Add(TextRun run)
    {
        if (run.Text.Length == 0) return;
        Runs.Add(run);
        if (run.Link is { } link) Links[link] = Links[link] with { Text = Links[link].Text + run.Text };
    }
}

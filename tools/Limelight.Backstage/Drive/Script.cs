/*
 * Turns lines of text into actions on a session and plays them in order. The constructor has Parse
 * make a delegate of each line and keeps it beside a label with the line's number and text.
 * Targets are looked up only when their step plays, so parsing needs no running game. Play stops
 * at the first StuckException and throws it again with the label in front.
 */
namespace Limelight.Backstage.Drive;

/// <summary>
/// Steps for the hand, one a line. It is read whole before any is played; blank lines and those after a # are skipped.
/// </summary>
public sealed class Script
{
    public const string Steps =
        "wait SECONDS, tap TARGET, drag TARGET DX DY SECONDS, until TARGET, expect TARGET [TEXT], pause, resume, shot FILE, tree";

    readonly List<(string Line, Action<Session> Play)> steps = [];

    /// <exception cref="FormatException">A line is no step.</exception>
    public Script(IEnumerable<string> lines)
    {
        foreach (var (index, text) in lines.Select(line => line.Trim()).Index())
        {
            if (text is "" or ['#', ..]) continue;
            string line = $"Line {index + 1}, \"{text}\"";
            var step = Parse(text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            steps.Add((line, step ?? throw new FormatException($"{line}, is none of: {Steps}.")));
        }
    }

    public void Play(Session session)
    {
        foreach (var (line, play) in steps)
        {
            try
            {
                play(session);
            }
            catch (StuckException stuck)
            {
                throw new StuckException($"{line}: {stuck.Message}");
            }
        }
    }

    /// <summary>
    /// A drag's last three words are its numbers and the rest its target: "drag Big Door 10 0 1.5"
    /// moves "Big Door" by (10, 0) in 1.5 seconds. A negative length matches no case and gives
    /// null, which the constructor refuses.
    /// </summary>
    static Action<Session>? Parse(string[] words) => words switch
    {
        ["wait", var length] when Number(length) is >= 0 and var seconds => game => game.Hand.Wait(seconds),
        ["tap", _, ..] => game => game.Hand.Tap(new Target(words[1..]).Reach(game.Hand)),
        ["drag", _, .., var dx, var dy, var length]
            when (Number(dx), Number(dy), Number(length)) is ({ } x, { } y, >= 0 and var seconds) =>
            game => game.Hand.Drag(new Target(words[1..^3]).Reach(game.Hand), new(x, y), seconds),
        ["until", _, ..] => game => new Target(words[1..]).Await(game.Hand),
        ["expect", _, ..] => _ => Expect(words[1..]),
        ["pause"] => game => game.Hand.SetAway(true),
        ["resume"] => game => game.Hand.SetAway(false),
        ["shot", _, ..] => game => Shoot(game, Target.Phrase(words[1..])),
        ["tree"] => _ => PrintTree(),
        _ => null,
    };

    static float? Number(string word) => float.TryParse(word, out float number) && float.IsFinite(number) ? number : null;

    // Names may have spaces in them, so the target is as many words as name something, and the text is the rest.
    static void Expect(string[] words)
    {
        // The longest target that is shown decides, even if a shorter one would have matched the
        // text. When it takes all the words, being shown is enough.
        for (int count = words.Length; count > 0; count--)
        {
            if (new Target(words[..count]).Shown is not { } node) continue;
            if (node.Text().ReplaceLineEndings(" ").Contains(Target.Phrase(words[count..]))) return;
            throw new StuckException($"{node} says \"{node.Text()}\".");
        }
        throw new StuckException("It is not shown.");
    }

    static void Shoot(Session game, string file)
    {
        try
        {
            game.Shoot(file);
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            // As a StuckException, the trouble gets its line's label in Play.
            throw new StuckException(trouble.Message);
        }
    }

    static void PrintTree()
    {
        foreach (var box in World.Root.Tree().OfType<UiNode>().Where(Sight.IsShown))
        {
            // Json leaves out nulls, so Touchable appears only for a box with a pointer handler.
            Commands.Print(new
            {
                Path = box.NumberedPath(),
                At = box.Middle() is { } middle ? $"{middle.X:0},{middle.Y:0}" : null,
                box.Get<Label>()?.Text,
                Touchable = box.Get<IPointerHandler>() is null ? (bool?)null : box.TouchPoint() is not null,
            });
        }
    }
}

/*
 * Offers independent experiments as public methods that mostly write their result to the log.
 * Test2 and Test3 belong together through abctxt, and the countdown uses the two colours that the
 * first frame stores.
 */
namespace Limelight.DevTools.Bench;

/// <summary>Small experiments: records as JSON, comparing names, a countdown, and a map of templates.</summary>
public sealed class Test : Component
{
    const float BlurAlpha = .2f;
    const string ItemName = nameof(ItemType.Headphone);

    public ABC? abc1, abc2;
    public required Label countdownTxt;
    public required Node a, b;
    public required NativeAdHolder abc;
    public readonly SerializableDictionary<string, Node> newDict = new();
    public string txt = "", dictStr = "";

    string abctxt = "";
    Color blur, origin;

    public void Test1() =>
        Log.Info(abc1 is null || abc2 is null ? "Một trong hai đối tượng là null!" : $"{abc1.EqualsContent(abc2)}");

    public void Test2() => Log.Info(abctxt = JsonHandle.ConvertObjectToJson(abc1!));

    /// <summary>
    /// Needs Test2 first, which leaves the JSON of abc1 in abctxt; the result goes into the
    /// existing abc2.
    /// </summary>
    public void Test3() => JsonHandle.ConvertJsonToObject(abc2!, abctxt);

    /// <summary>Shows each number from <paramref name="i"/> down to 1 for a second.</summary>
    public void TestCountdown(int i)
    {
        if (i <= 0) return;
        var number = countdownTxt.Node;
        number.Scale = 1;
        countdownTxt.Text = $"{i}";
        countdownTxt.Color = blur;
        countdownTxt.ColorTo(origin, .15f);
        // The steps last .2 + .7 + .1 = 1 second, and then the method calls itself with one less.
        // Starting from 3 takes three seconds and stops at 0.
        Tween.Sequence(number, number.ScaleTo(.7f, .2f), number.ScaleTo(.625f, .7f), number.ScaleTo(0, .1f))
            .Then(() => TestCountdown(i - 1));
    }

    /// <summary>
    /// Compares the whole name, so "phone" fails here but passes in the three Contains checks
    /// below.
    /// </summary>
    public void CheckText() => Log.Info($"{ItemName.Equals(txt, StringComparison.OrdinalIgnoreCase)}");

    public void CheckText1() => LogWhetherContained(StringComparison.OrdinalIgnoreCase);

    public void CheckText2() => LogWhetherContained(StringComparison.InvariantCultureIgnoreCase);

    public void CheckText3() => LogWhetherContained(StringComparison.CurrentCultureIgnoreCase);

    public void AAAAA() => Log.Info($"{0.000345}");

    public void CheckPos() => Log.Info($"{a.Position}-{b.Position}");

    public void nativeAds() => abc.Hide();

    public void TestDict() => newDict.GetValueByKey(dictStr)!.Copy(World.Scenes.Root);

    protected override void OnFirstFrame()
    {
        // Must run before TestCountdown, which starts each number in the faint colour and fades it
        // to the original.
        origin = countdownTxt.Color;
        blur = countdownTxt.Color.WithAlpha(BlurAlpha);
    }

    void LogWhetherContained(StringComparison comparison) => Log.Info($"{ItemName.Contains(txt, comparison)}");

    public sealed class ABC
    {
        public List<ItemType> type = [];

        /// <summary>
        /// Order and repeats count: the same items in another order are not equal.
        /// </summary>
        public bool EqualsContent(ABC? other) => other is not null && type.SequenceEqual(other.type);
    }
}

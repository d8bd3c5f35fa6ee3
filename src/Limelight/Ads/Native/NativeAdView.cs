/*
 * Copies a native ad's content into interface parts and registers those parts with the ad. The
 * first frame checks the colliders: an essential part without one throws, while an optional one is
 * hidden. AdRender later skips hidden optional texts and a hidden rating, so the check should come
 * before the first render. The view holds one ad at a time and destroys it on the next render or
 * with itself.
 */
namespace Orvik.Ads;

/// <summary>
/// A piece of interface that an adapter fills with one native ad. A part counts taps only if it has a box collider.
/// </summary>
public abstract class NativeAdView : Component
{
    public required Image icon, adChoises;
    public required Label headline, callToActionText;
    public required Button callToAction;
    public List<Node> imageViews = [];
    public Label? advertiser, bodyText, store, price;
    public Node? ratingView;

    public INativeAd? _nativeAd { get; private set; }

    (string Name, Label? Label, Func<Campaign, string> Text)[] OptionalTexts =>
    [
        (nameof(advertiser), advertiser, content => content.Advertiser),
        (nameof(bodyText), bodyText, content => content.Body),
        (nameof(store), store, content => content.Store),
        (nameof(price), price, content => content.Price),
    ];

    /// <exception cref="RegisterNativeAdviewException">
    /// The network refused a part; those after it are left as they were.
    /// </exception>
    public void AdRender(INativeAd ad)
    {
        // Releases the previous ad while the field still refers to it.
        DestroyAd();
        _nativeAd = ad;
        icon.Sprite = ad.Content.Icon;
        Register(icon, nameof(icon));
        headline.Text = ad.Content.Headline;
        Register(headline, nameof(headline));
        adChoises.Sprite = ad.ChoicesLogo;
        Register(adChoises, nameof(adChoises));
        callToActionText.Text = ad.Content.CallToAction;
        // The button is registered, though the words go into its separate label.
        Register(callToAction, nameof(callToAction));

        if (imageViews.Count > 0) ImageViewRender();
        // Pictures bypass the local Register, so a refusal here does not throw.
        foreach (var view in imageViews) ad.Register(view);
        foreach (var (name, label, text) in OptionalTexts)
        {
            // Fails for a null label, a disabled one or one on an inactive node, which includes
            // those that HideUnlessTappable switched off.
            if (label is not { Enabled: true, Node.Active: true }) continue;
            label.Text = text(ad.Content);
            Register(label, name);
        }
        if (ratingView is { Active: true }) RatingViewRender();

        void Register(Component part, string name)
        {
            // By now the ad is already in _nativeAd, so DestroyAd can still release it after the
            // exception.
            if (!ad.Register(part.Node)) throw new RegisterNativeAdviewException(name);
        }
    }

    /// <summary>
    /// May be called repeatedly: clearing the field keeps OnDestroy from destroying the same ad
    /// twice.
    /// </summary>
    public void DestroyAd()
    {
        _nativeAd?.Destroy();
        _nativeAd = null;
    }

    protected abstract void ImageViewRender();

    protected abstract void RatingViewRender();

    protected override void OnFirstFrame()
    {
        (Component Part, string Name)[] essentials =
            [(icon, "Icon"), (headline, "title"), (adChoises, nameof(adChoises)), (callToAction, nameof(callToAction))];
        // The first missing collider ends the method, so the optional parts below are then left
        // unchecked.
        foreach (var (part, name) in essentials)
            if (part.Node.Get<BoxCollider>() is null) throw new MissingComponentException(MissingCollider(name));

        foreach (var view in imageViews) HideUnlessTappable(view, "imageView");
        foreach (var (name, label, _) in OptionalTexts) HideUnlessTappable(label?.Node, name);
    }

    protected override void OnDestroy() => DestroyAd();

    static string MissingCollider(string part) => $"NativeAdView: Missing BoxCollider in {part}";

    static void HideUnlessTappable(Node? part, string name)
    {
        if (!part.Exists() || part.Get<BoxCollider>() is not null) return;
        Log.Warning(MissingCollider(name));
        part.Active = false;
    }

    /// <summary>Its message is the name of the part.</summary>
    public sealed class RegisterNativeAdviewException(string part) : System.Exception(part);
}

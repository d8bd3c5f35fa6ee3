// Small things that happen when an object is switched on.

/// <summary>Marks an ad badge that is never to be shown.</summary>
public sealed class DisableAdsIcon : Component
{
    protected override void OnEnable() => Node.Active = false;
}

/// <summary>Gives an image another picture, the first time.</summary>
public sealed class EnableChangeSprite : Component
{
    public required Image img;
    public required Texture newSpr;

    bool changed;

    protected override void OnEnable()
    {
        if (!changed) img.Sprite = newSpr;
        changed = true;
    }
}

/// <summary>Gives a label another text, the first time.</summary>
public sealed class EnableChangeText : Component
{
    public required Label text;
    public required string newText;

    bool changed;

    protected override void OnEnable()
    {
        if (!changed) text.Text = newText;
        changed = true;
    }
}

/// <summary>Switches another object on in its own place.</summary>
public sealed class ToggleTargetObject : Component
{
    public required Node targetObj;

    protected override void OnEnable()
    {
        targetObj.Active = true;
        Node.Active = false;
    }
}

/// <summary>Takes an object elsewhere in the scene on and off with it.</summary>
public sealed class EnableDisableFollower : Component
{
    public required Node follower;
    public bool activeF = true;

    protected override void OnEnable() => follower.Active |= activeF;

    protected override void OnDisable() => follower.Active = false;
}

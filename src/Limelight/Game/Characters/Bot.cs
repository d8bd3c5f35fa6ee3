namespace Limelight.Game.Characters;

/// <summary>
/// A rival. She wanders from point to point, and in the dressing room she stops between wanders to see to the next slot of
/// her plan, with whatever chance puts in her way.
/// </summary>
public sealed partial class Bot(CharacterParts parts) : Character(parts)
{
    const float WanderScatter = 3, PauseSeconds = 1, BrowseSeconds = 1, AdmireSeconds = 2;
    const float PoseDelay = .5f, PoseSeconds = 1.5f;
    const int PosesAWalk = 3;

    public required NavAgent agent;
    public required Label nameTxt, titleTxt;

    /// <summary>How many items she wears before she thinks of her skin colour.</summary>
    public required int iskin;

    /// <summary>Her plan: the slots to fill, in order.</summary>
    List<ItemType> defaultClothing = [];

    bool bskin, bemotion;
    Routine? wait;
    Tween? dov;

    static MapNavigator nav => MapNavigator.Required;

    IEnumerable<ItemType> MissingSlots => defaultClothing.Where(slot => slot == ItemType.Emotion ? !bemotion : !Wears(slot));

    public void StartTheme(DictionaryLite<ItemType, int> defaultClothing)
    {
        this.defaultClothing = [.. defaultClothing.Keys];
        bskin = bemotion = false;
    }

    public void StartRandomMove()
    {
        agent.Enabled = true;
        RandomPos();
    }

    public void StopRandomMove()
    {
        agent.Enabled = false;
        LeaveSpot();
        wait?.Stop();
        dov?.Kill();
    }

    /// <summary>Time is up: she leaves her seat and throws on whatever is still missing.</summary>
    public void AutoEquipItem()
    {
        EndService();
        foreach (var slot in MissingSlots.ToList())
        {
            if (slot == ItemType.Emotion) PickEmotion();
            else if (slot == ItemType.Hair) PickHair();
            else
            {
                Log.Info($"{Node.Name}-{slot}");
                PutOn(nav.TargetClothingDisplayItem(slot));
            }
        }
    }

    /// <summary>Any title, and any name that none of the others has.</summary>
    public void BotRandomInfor()
    {
        var data = GameManager.Required.characterInforData;
        var taken = Node.Parent!.GetAll<Bot>().Select(rival => rival.charName);
        nameTxt.Text = charName = World.Random.Pick([.. data.fakeName.Except(taken)]);
        titleTxt.Text = World.Random.Pick(data.title.dicts).Value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRandomMove();
        BotRandomInfor();
        LoadCustomization();
        LoadEffect();
    }

    protected override void OnGradingBegins()
    {
        Hud.ShowUI(UIType.Grading, .2f);
        Run(StrikePoses());
    }

    IEnumerable<Wait> StrikePoses()
    {
        for (int i = 0; i < PosesAWalk; i++)
        {
            yield return Wait.Seconds(i == 0 ? PoseDelay : PoseSeconds);
            NextPose();
            Pose();
        }
    }

    void RandomPos()
    {
        var targetPoint = World.Random.Pick(nav.rpos);
        WalkTo(targetPoint.Position + new Vector3(Scatter(), 0, Scatter()), () =>
        {
            IdleAnim();
            dov = Tween.After(PauseSeconds, Decide, Node);
        });

        static float Scatter() => World.Random.Range(-WanderScatter, WanderScatter);
    }

    void Decide()
    {
        if (!agent.IsRunning) return;
        if (Ready() || !nav.inRoom) RandomPos();
        else MoveToCDI();
    }

    bool Ready() => bemotion && !MissingSlots.Any();

    void MoveToCDI()
    {
        if (currentItemEquip.Count >= iskin && !bskin) VisitSpot(ItemType.Skin);
        else if (MissingSlots.ToList() is not [var slot, ..]) RandomPos();
        else if (slot is ItemType.Hair or ItemType.Emotion) VisitSpot(slot);
        else VisitRack(nav.TargetClothingDisplayItem(slot));
    }

    void VisitRack(ClothingDisplayItem target) => WalkTo(target.Node.Position, () =>
    {
        IdleAnim();
        Tween.After(BrowseSeconds, () =>
        {
            Log.Info("Bot Equip Item");
            PutOn(target);
            Tween.After(AdmireSeconds, RandomPos, Node);
        }, Node);
    });

    void PutOn(ClothingDisplayItem item) => PutOn(item.itemType, item.itemId);

    void PutOn(ItemType slot, string id) => EquipItem(slot, $"{slot}{id}", ItemEventRS.ItemGetScore(slot, id));

    // A new errand replaces the last, so that she is never on two at once.
    void WalkTo(Vector3 place, Action arrived)
    {
        wait?.Stop();
        dov?.Kill();
        if (!agent.IsRunning) return;
        MoveAnim();
        agent.Destination = place;
        wait = Run(WaitForCondition(() => agent.RemainingDistance <= agent.StoppingDistance, arrived));
    }

    static IEnumerable<Wait> WaitForCondition(Func<bool> condition, Action then)
    {
        yield return Wait.Seconds(.1f);
        if (!condition()) yield return Wait.Until(condition);
        then();
    }
}

using Limelight.Art.Doll;

namespace Limelight.Art.Hair;

/// <summary>On worn hair and on headwear: as either comes or goes, the hair is pressed to suit.</summary>
sealed class OnHead : Component
{
    /// <summary>The shape of the hair when nothing presses on it; headwear has none.</summary>
    public Mesh? loose;

    public Pressure presses;

    bool isOff;

    /// <summary>Adds one to the worn model of an item, if that is hair or presses on it.</summary>
    public static bool Mark(Node model, Wearable item)
    {
        bool needed = item.IsHair || item.Presses != Pressure.None;
        if (needed) model.Add(new OnHead { loose = item.IsHair ? item.Mesh : null, presses = item.Presses });
        return needed;
    }

    public static void Settle(Node doll)
    {
        var worn = doll.GetAll<OnHead>().Where(item => !item.isOff).ToList();
        var pressure = worn.Aggregate(Pressure.None, (all, item) => all | item.presses);
        foreach (var item in worn)
            if (item.loose is { } loose) item.Node.Require<MeshRenderer>().Mesh = loose.Under(pressure);
    }

    protected override void OnEnable() => Change(off: false);

    protected override void OnDisable() => Change(off: true);

    void Change(bool off)
    {
        isOff = off;
        if (Node.GetInParents<Complexion>() is { } doll) Settle(doll.Node);
    }
}

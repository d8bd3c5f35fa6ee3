using Limelight.Art.Mirror;
using Limelight.Art.Motion;
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Catalogue;

/// <summary>
/// Tries every item on, alone and with what it is most often worn with, in every moment of everything she does, and
/// asks the fit check where it does not sit on her.
/// </summary>
public static class FittingRoom
{
    /// <summary>Each thing lies over those of the lower layers where they meet.</summary>
    const int Underwear = 10, Shoe = 20, TuckedTop = 25, Bottom = 30, Top = 40, Jewellery = 45, Belt = 50, Hair = 60,
        Bag = 70, Headwear = 80;

    static readonly (Act Act, float[] Phases)[] Moments =
    [
        (Act.Idle, [.5f]), (Act.Walk, [0, .33f, .67f]), (Act.Sit, [.25f]),
        .. Act.Poses.Select(pose => (pose, new[] { .4f })), .. Act.Celebrations.Select(win => (win, new[] { .5f })),
    ];

    /// <summary>What headwear does to hair hardly changes as she moves, but for her head going down and her arms up.</summary>
    static readonly Act[] HeadMoments = [Act.Idle, Act.Sit, Act.Poses[2], Act.Celebrations[0]];

    static readonly ItemType[] Hats = [Hat, Band, ItemType.Bow, Headphone], Bags = [Backpack, Crossbody, Shoulderbag, Wing];

    /// <summary>Every trial, alike from one run to the next, those of one outfit together.</summary>
    public static IEnumerable<Trial> All() => Outfits().SelectMany(InEveryMoment);

    /// <summary>Every so many outfits of <see cref="All"/>, each in a few moments that differ, the same each time.</summary>
    public static IEnumerable<Trial> Sample(int every) => Outfits().Where((_, index) => index % every == 0)
        .SelectMany((worn, index) => InEveryMoment(worn).Where((_, moment) => moment % 5 == index % 5));

    /// <summary>On worker threads; in the order given.</summary>
    public static (Trial Trial, List<Snag> Snags)[] TryAll(IEnumerable<Trial> trials)
    {
        var outfits = trials.GroupBy(trial => trial.Worn).ToList();
        var results = new List<Snag>[outfits.Count][];
        using ThreadLocal<FitCheck> checks = new(() => new());
        ParallelOptions threads = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, outfits.Count, threads, index => results[index] = Try([.. outfits[index]], checks.Value!));
        return [.. outfits.SelectMany((outfit, index) => outfit.Zip(results[index]))];
    }

    /// <summary>Trials of one outfit, on one doll.</summary>
    public static List<Snag>[] Try(IReadOnlyList<Trial> trials, FitCheck check)
    {
        DollModel doll = new(new("Fitting"));

        // A top made to be tucked in goes inside the waistband of her shorts when there is nothing over them.
        var worn = trials[0].Worn;
        bool tuckedIntoShorts = worn.Any(row => row is { Type: Shirt, Model.TuckedIn: true })
            && !worn.Any(row => row.Type is Pant or Skirt or Dress or FullOutfit);
        List<Cover> covers =
        [
            new(doll.Skin, "Skin", Cover.Skin),
            new(Renderer(doll.Camisole), "Camisole", Underwear),
            new(Renderer(doll.Shorts), "Shorts", tuckedIntoShorts ? Bottom : Underwear),
            new(Renderer(doll.PlainHair), "Plain Hair", Hair, OverSkin: false),
        ];
        foreach (var row in worn)
        {
            covers.Add(new(doll.Wear(row.Model!), row.Title, LayerOf(row), OverSkin: row.Type is not ItemType.Hair)
            {
                Plies = row.Model!.Plies,
                Touches = row.Type is ItemType.Belt or Bigbow,
            });
            if (row.Type is Shirt or Dress or FullOutfit) doll.Camisole.Active = false;
        }
        return [.. trials.Select(trial =>
        {
            if (trial.SmallSteps) doll.Animator.SetFloat(Repertoire.StepSize, 0);
            doll.Hold(trial.Act, trial.Phase);
            return check.Look(covers, seated: trial.Act == Act.Sit);
        })];
    }

    static MeshRenderer Renderer(Node worn) => worn.Require<MeshRenderer>();

    static int LayerOf(ItemRow row) => row.Type switch
    {
        Shoes => Shoe,
        Shirt when row.Model!.TuckedIn => TuckedTop,
        Pant or Skirt => Bottom,
        Shirt or Dress or FullOutfit => Top,
        Necklace or Scarf or Bracelet => Jewellery,
        ItemType.Belt or Bigbow => Belt,
        ItemType.Hair => Hair,
        Backpack or Crossbody or Shoulderbag or Wing => Bag,
        ItemType.Hat or Band or ItemType.Bow or Headphone => Headwear,
        _ => Cover.Loose,
    };

    /// <summary>Each item alone, and then with the neighbours it is most often worn with.</summary>
    static IEnumerable<ItemRow[]> Outfits()
    {
        var hair = Items.Of(ItemType.Hair);
        var longHair = hair.Where(row => row.Model!.Bounds.Min.Y < Measures.Shoulder).ToList();
        return
        [
            .. Items.All.Where(row => row.Model is not null).Select(row => new[] { row }),
            .. Items.Of(Hats).SelectMany(hat => hair.Select(style => new[] { style, hat })),
            .. Items.Of(Shirt).SelectMany(top => Items.Of(Skirt, Pant).Select(bottom => new[] { bottom, top })),
            .. Items.Of(Bags).SelectMany(bag => longHair.Select(style => new[] { style, bag })),
            .. Items.Of(ItemType.Belt, Bigbow).SelectMany(belt => Items.Of(Dress).Select(dress => new[] { dress, belt })),
        ];
    }

    static IEnumerable<Trial> InEveryMoment(ItemRow[] worn)
    {
        if (worn is [{ Type: ItemType.Hair }, { Type: var other }] && Hats.Contains(other))
            return Moments.Where(moment => HeadMoments.Contains(moment.Act))
                .Select(moment => new Trial(worn, moment.Act, moment.Phases[0]));
        var moments = Moments.SelectMany(moment => moment.Phases.Select(phase => new Trial(worn, moment.Act, phase)));
        if (worn.Any(row => row.Model!.SmallSteps)) return moments;
        var small = Moments.Where(moment => moment.Act == Act.Walk || Act.Poses.Contains(moment.Act))
            .SelectMany(moment => moment.Phases.Where((_, index) => index % 2 == 0)
            .Select(phase => new Trial(worn, moment.Act, phase, SmallSteps: true)));
        return moments.Concat(small);
    }
}

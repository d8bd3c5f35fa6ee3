using System.Reflection;
using System.Runtime.CompilerServices;
using Limelight.Scenes.Ads;
using Limelight.Scenes.Boot;
using Limelight.Scenes.Cast;
using Limelight.Scenes.Dev;
using Limelight.Scenes.Services;
using Orvik.Core;

namespace Limelight.Scenes;

/// <summary>Turns an empty world into the game: its packaged settings, outside services, assets and scenes.</summary>
public static class Launch
{
#if DEBUG
    const BuildSettings.RuntimeEnvironment Build = BuildSettings.RuntimeEnvironment.Development;
#else
    const BuildSettings.RuntimeEnvironment Build = BuildSettings.RuntimeEnvironment.Production;
#endif

    // The game scene is not among them: it needs what the boot scene leaves behind.
    static readonly Dictionary<string, Action<Node, LaunchOptions>> FirstScenes = new()
    {
        [BootScene.Name] = BootScene.Build,
        [DevBenchScene.Name] = (scene, _) => DevBenchScene.Build(scene),
        [AdTestScenes.BootstrapName] = (scene, _) => AdTestScenes.BuildBootstrap(scene),
        [AdTestScenes.PanelName] = (scene, _) => AdTestScenes.BuildPanel(scene),
        [AssetSampleScene.Name] = (scene, _) => AssetSampleScene.Build(scene),
    };

    // The code that putting on the first item of a show runs for the first time: some eighty methods of the round, the
    // wearer, the cabin and its lists, and the tweens they start. Compiled in that frame, they took ten milliseconds of it.
    static readonly Type[] FirstDressing =
    [
        typeof(GamePlayManager), typeof(MapNavigator), typeof(Character), typeof(Player), typeof(ShowsOff),
        typeof(BaseItem), typeof(ItemEvent), typeof(ItemEventRS), typeof(ItemInforSO), typeof(ItemInforManager),
        typeof(CabinSystem), typeof(ItemUsing), typeof(ColorPickerSystem), typeof(ColorPicker), typeof(DecalSystem),
        typeof(EffectSystem), typeof(ScrollList), typeof(ScrollCue), typeof(NodeTweens),
    ];

    /// <summary>
    /// What setting the game up, the frame that brings its scene in, and the first item put on would otherwise stop for the
    /// first time: how each record that the game keeps is written and read, the table of everything there is to wear, and
    /// the code of dressing. Given a thread of its own as the game starts, it is done out of their way. It needs no world,
    /// and changes nothing that a game can tell.
    /// </summary>
    public static void WarmUp() => Parallel.Invoke(() => _ = Items.All.Count, () => Json.Rehearse([
        typeof(UserData), typeof(TutData), typeof(LoginData), typeof(AchievementData), typeof(CheckPointData),
        typeof(AndroidNotificationData), typeof(GameSettings), .. OutsideRecords.Types,
    ]), () => Compile(FirstDressing), DollModel.WarmUp);

    /// <summary>Compiles every method of the types and of the types within them, but those still to be given types.</summary>
    static void Compile(IEnumerable<Type> types)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in types.SelectMany(type => type.GetNestedTypes(Declared).Prepend(type)))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (IsCompiled(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // A type's own initialiser is left to run when the type is first used.
    static bool IsCompiled(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters
        && method is not ConstructorInfo { IsStatic: true }
        && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    /// <summary>The scenes that the game can be started in.</summary>
    public static IReadOnlyCollection<string> SceneNames => FirstScenes.Keys;

    /// <exception cref="SettingsException">The player's settings cannot be read.</exception>
    public static void Start(LaunchOptions options)
    {
        Settings.Check();
        World.Assets.AddResource(() => new GameSettings());
        World.Assets.AddResource(() => new BuildSettings { runtimeEnvironment = Build });
        AdServices.Provide();
        DataServices.Provide();
        Templates.Register(World.Assets);

        foreach (var (name, build) in FirstScenes) World.Scenes.Add(name, scene => build(scene, options));
        World.Scenes.Add(GameScene.Name, GameScene.Build);
        World.Scenes.Open(options.Scene);
    }
}

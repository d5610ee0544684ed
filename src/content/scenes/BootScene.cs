using _Game.Contents;
using _Game.Managers;
using Audio;

namespace Quayside.Content;

/// <summary>Every manager, and the harbour. The first level is built before "GameScene" comes in, so all of it is kept.</summary>
public static class BootScene
{
    const int EffectVoices = 16;

    /// <summary>
    /// The player's first frame shows the loading screen alone, whose bar begins to fill. The harbour's meshes and the level
    /// plans are made behind it, on threads of their own while the rest of the scene is built, long before the bar is full.
    /// </summary>
    public static IEnumerable<ISceneItem> Build()
    {
        var loading = StartScreens.BootLoading();
        var config = Tuning.Game();
        ISceneItem[] first = [loading, new LevelManager { loadingCanvas = loading, gameConfig = config }];
        foreach (var root in first)
        {
            root.Owner.KeepAcrossScenes();
            yield return root;
        }
        yield return Scenes.FrameBreak;

        Game.Prepare();
        var tuning = Tuning.Gameplay();

        // A frame more of the loading screen, while the threads make what the map is made of.
        yield return Scenes.FrameBreak;
        var map = Harbour.Map(tuning.GameplayUniversalRendererData, out var mapParts);
        ISceneItem[] roots =
        [
            Data(tuning, config),
            new TimerManager(),
            new GameEventManager(),
            UnitTemplates.Pools(),
            new MainThreadDispatcher(),
            new SceneGameManager(),
            Sound(),
            ScreenRoot(tuning),
            RewardScreens.RewardDrop(),
            RewardScreens.Toasts(),
            new UI.SaveNotice(),
            new Morvane.Utils.GameManager { configModel = Catalogue.RewardLooks(tuning) },
            new UI.DailyGift.DailyGiftManager { configModel = Offers.DailyGift },
            Skins.Manager(),
            AdServices.Build(),
            map,
            Gameplay(map, mapParts),
            new GameManager(),
        ];
        foreach (var root in roots)
        {
            root.Owner.KeepAcrossScenes();
            yield return root;
        }
    }

    public static DataManager Data(GameplayData tuning, GameConfig config)
    {
        var levels = Levels.Load();
        return new()
        {
            gameplayData = tuning,
            gameConfig = config,
            levelDataSO = levels,
            staffColorData = levels,
            poolData = new(UnitTemplates.All.ToDictionary(unit => unit.PoolType)),
        };
    }

    /// <summary>It plays the stored plans, which are what gives a level its difficulty.</summary>
    static GameplayManager Gameplay(MapSkin map, List<SceneObject> mapParts) => new()
    {
        _camera = map.mainCamera,
        map = map,
        staffConfig = Tuning.Passengers,
        vehicleConfig = Tuning.Boats,
        isUpdateColorStaff = false,
        meshObjects = mapParts,
    };

    public static AudioManager Sound()
    {
        var music = new AudioSource();
        var voices = new ObjectContainer { MainObjects = [Template.Of(() => new AudioSource())], Amounts = [EffectVoices] };
        return new AudioManager { audioData = Sounds.All, bgm = new(music), audioSourcePool = voices }.With(music, voices);
    }

    static UIManager ScreenRoot(GameplayData tuning)
    {
        var screens = Sheet();
        var display = Sheet(TutorialScreens.Manager(tuning), screens);
        return new() { Owner = display, canvasParentTf = display, parentCanvasTf = screens };
    }
}

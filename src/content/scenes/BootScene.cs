using Audio;

namespace Quayside.Content;

/// <summary>Every manager, and the harbour. The first level is built before "GameScene" comes in, so all of it is kept.</summary>
static class BootScene
{
    const int EffectVoices = 16;

    public static IEnumerable<ISceneItem> Build()
    {
        var tuning = Tuning.Gameplay();
        ISceneItem[] roots =
        [
            Data(tuning),
            new TimerManager(),
            new GameEventManager(),
            UnitTemplates.Pools(),
            new MainThreadDispatcher(),
            new SceneGameManager(),
            Sound(),
            ScreenRoot(tuning),
            RewardScreens.RewardDrop(),
            RewardScreens.Toasts(),
            new Morvane.Utils.GameManager { configModel = Catalogue.RewardLooks(tuning) },
            AdServices.Build(),
        ];
        foreach (var root in roots) root.Owner.KeepAcrossScenes();
        return roots;
    }

    static DataManager Data(GameplayData tuning)
    {
        var levels = Levels.Load();
        return new()
        {
            gameplayData = tuning,
            gameConfig = Tuning.Game(),
            levelDataSO = levels,
            staffColorData = levels,
            poolData = new(UnitTemplates.All.ToDictionary(unit => unit.PoolType)),
        };
    }

    static AudioManager Sound()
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

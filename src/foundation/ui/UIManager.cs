namespace Base.UI;

/// <summary>Opens, hides and closes screens by their class, making each from its template once.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const string Folder = "UI/";
    public const float BannerPixels = 168;

    public required UiRect canvasParentTf;

    /// <summary>The parent of every screen. Its bottom edge makes room for the banner.</summary>
    public required UiRect parentCanvasTf;

    readonly OrderedDictionary<Type, UICanvas> uiCanvas = [];
    readonly Dictionary<Type, Template> uiCanvasPrefab = [];
    readonly Dictionary<UICanvas, Func<bool>> backActionEvents = [];
    readonly List<UICanvas> backCanvas = [];
    Template[]? uiResources;

    public UICanvas? BackTopUI => backCanvas.LastOrDefault();

    /// <summary>The banner's height in the root's units, the same whether or not the space is reserved already.</summary>
    public float DpUICanvasBanner => (parentCanvasTf.Size.Y + parentCanvasTf.OffsetMin.Y) * BannerPixels / Display.Height;

    protected override int OrderGroup => OrderGroups.AdsAndScreens;

    public Template GetUIPrefab<T>() where T : UICanvas
    {
        if (uiCanvasPrefab.TryGetValue(typeof(T), out var known)) return known;

        uiResources ??= ResourceFolders.Load(Folder);
        return uiCanvasPrefab[typeof(T)] = Array.Find(uiResources, template => template.Kind.IsAssignableTo(typeof(T)))
            ?? throw new InvalidOperationException($"\"{Folder}\" holds no template for {typeof(T).Name}.");
    }

    public bool IsLoaded<T>() where T : UICanvas => Loaded<T>() is not null;
    public bool IsOpened<T>() where T : UICanvas => Loaded<T>() is { Owner.IsActiveInScene: true };
    public bool IsContain(UICanvas ui) => uiCanvas.ContainsValue(ui);

    /// <summary>The screen of that class, if it has been made and not destroyed.</summary>
    public T? Loaded<T>() where T : UICanvas =>
        uiCanvas.GetValueOrDefault(typeof(T)) is T { IsAlive: true, IsDoomed: false } screen ? screen : null;

    public T GetUI<T>() where T : UICanvas => Loaded<T>() ?? (T)(uiCanvas[typeof(T)] = (T)GetUIPrefab<T>().Create(parentCanvasTf));

    public void PreloadUI<T>() where T : UICanvas
    {
        if (!IsLoaded<T>()) GetUI<T>().SetActive(false);
    }

    public T OpenUI<T>(object? param = null) where T : UICanvas => SetUpAndOpen(GetUI<T>(), param);

    /// <summary>A screen of its own for the caller; the manager does not keep it.</summary>
    public T OpenUIDirectly<T>(Template<T> ui, object? param = null) where T : UICanvas => SetUpAndOpen(ui.Create(parentCanvasTf), param);

    public void ShowUI<T>() where T : UICanvas
    {
        if (!IsOpened<T>()) GetUI<T>().Show();
    }

    public void HideUI<T>() where T : UICanvas
    {
        if (IsOpened<T>()) GetUI<T>().Hide();
    }

    public void CloseUI<T>() where T : UICanvas
    {
        if (IsOpened<T>()) GetUI<T>().Close();
    }

    public void CloseUIDirectly(UICanvas ui)
    {
        if (ui.Owner.IsActiveInScene) ui.CloseDirectly(null);
    }

    public void HideAll() => ForEachOpen(screen => screen.Hide());
    public void CloseAll() => ForEachOpen(screen => screen.Close());

    /// <summary>The excepted screens live on, but are forgotten like the rest.</summary>
    public void DestroyAllUI(IReadOnlySet<UICanvas> exception)
    {
        foreach (var screen in uiCanvas.Values.Except(exception).ToArray())
        {
            if (screen.Owner.IsActiveInScene) screen.Close();
            screen.Destroy();
        }
        uiCanvas.Clear();
    }

    public void UpdateAllUI()
    {
        foreach (var screen in backCanvas.ToArray()) screen.UpdateUI();
    }

    public void AddBackUI(UICanvas canvas)
    {
        if (!backCanvas.Contains(canvas)) backCanvas.Add(canvas);
    }

    public void RemoveBackUI(UICanvas canvas) => backCanvas.Remove(canvas);
    /// <param name="action">Answers whether it took the key.</param>
    public void PushBackAction(UICanvas canvas, Func<bool> action) => backActionEvents.TryAdd(canvas, action);
    public void ClearBackKey() => backCanvas.Clear();

    public void UpdateBannerSpace(bool value)
    {
        bool reserves = value && DebugManager.Ins is not { IsShowAds: false };
        parentCanvasTf.OffsetMin = parentCanvasTf.OffsetMin with { Y = reserves ? DpUICanvasBanner : 0 };
    }

    public int ConvertPixelToUnitHeight(float pixel) => (int)(canvasParentTf.Size.Y * pixel / Display.Height);

    internal void Forget(UICanvas canvas)
    {
        RemoveBackUI(canvas);
        backActionEvents.Remove(canvas);
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Input.WentBack) PressBack();
    }

    /// <summary>
    /// The back key of a phone: the newest open screen that takes it has its back step run, which by default presses its back
    /// button if a click would reach it. A popup covers those below it, and one that takes no input yet covers its own
    /// buttons too, so nothing further down is reached.
    /// </summary>
    void PressBack()
    {
        for (int i = backCanvas.Count - 1; i >= 0; i--)
            if (backCanvas[i].Owner.IsActiveInScene && backActionEvents.GetValueOrDefault(backCanvas[i])?.Invoke() == true) return;
    }

    static T SetUpAndOpen<T>(T screen, object? param) where T : UICanvas
    {
        screen.Setup(param);
        screen.Open(param);
        return screen;
    }

    void ForEachOpen(Action<UICanvas> action)
    {
        foreach (var screen in uiCanvas.Values.ToArray())
            if (screen.Owner.IsActiveInScene) action(screen);
    }
}

namespace UI;

/// <summary>The boot screen, into which the level loader writes its progress.</summary>
public sealed class InitLoadingCanvas : UISCanvas
{
    public Label? loadingText;
    public required Slider loadingBar;

    public Label? LoadingText => loadingText;
    public Slider LoadingBar => loadingBar;
}

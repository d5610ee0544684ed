namespace Ulvenor.Tutorial;

/// <summary>A tutorial screen. The tutorial manager creates it, not the screen manager.</summary>
public class BaseTutUI : UISCanvas;

namespace UI;

public sealed class CollectionCanvas : UISCanvas;

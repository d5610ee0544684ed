namespace Morvane.Utils;

/// <summary>The first of its kind to be created is the one; later ones destroy themselves. Nothing is made on demand.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance is null) Instance = (T)this;
        else Owner.DestroyNow();
    }
}

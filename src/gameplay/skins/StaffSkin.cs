namespace _Game.Contents;

/// <summary>A passenger's model.</summary>
public sealed class StaffSkin : Skin
{
    public static readonly string[] ANIMS = ["Idle", "Run", "Sit"];

    public required Animator ac;
    public required MeshView _renderer;

    public enum ANIM { IDLE, RUN, SIT }

    /// <param name="time">The seconds that one run of the clip is to take; negative for its own pace.</param>
    public void RunAnim(ANIM anim, float time)
    {
        ac.Trigger(ANIMS[(int)anim]);
        ac.Speed = time < 0 ? 1 : ac.Current.Length / time;
    }

    public void SetColor(COLOR color) => _renderer.Material = Locator.Data.Tuning.vehicleMaterials[color];
}

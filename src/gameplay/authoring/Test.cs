namespace _Game;

/// <summary>Logs when its object is switched on and off, to find out who does it.</summary>
public sealed class Test : Component
{
    protected override void OnEnabled() => DevLog.Log(DevId.Ovik, "Enable");
    protected override void OnDisabled() => DevLog.Log(DevId.Ovik, "Disable");
}

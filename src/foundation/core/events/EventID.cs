namespace DesignPattern;

public enum EventID
{
    AddSlot = 0,
    Mix = 1,
    Exchange = 2,
    Revive = 100,
    ReconstructLevel = 101,

    /// <summary>Carries a bool array of two: the home view is shown, the gameplay camera is on.</summary>
    OnActiveHomeScene = 102,
    RESET_AOA_CAPPING = 10000,
    RESET_INTER_CAPPING = 10001,
}

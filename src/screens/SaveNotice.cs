using Morvane.Utils;

namespace UI;

/// <summary>Tells the player, once until saving works again, that progress is not being kept, and why.</summary>
public sealed class SaveNotice : Component
{
    /// <summary>Longer than other toasts: the player did not ask for this one.</summary>
    const float StayTime = 4;

    bool told;

    public static string Text(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "Progress can't be saved: the disk is full",
        SaveProblem.NotAllowed => "Progress can't be saved: the save folder is read-only",
        SaveProblem.FolderGone => "Progress can't be saved: the save folder is gone",
        SaveProblem.InTheWay => "Progress can't be saved: prefs.json.tmp is in the way",
        _ => "Progress can't be saved: the disk refused it",
    };

    protected override void OnLateStep()
    {
        if (Prefs.Problem is not { } problem) told = false;
        else if (!told && ToastManager.Instance is { } toasts)
        {
            toasts.Show(Text(problem), StayTime);
            told = true;
        }
    }
}

/*
 * Answers the dependency check with a settable status and writes events as JSON lines to the given
 * folder.
 */
namespace Ads;

/// <summary>Stands in for the event service: nothing leaves the data folder.</summary>
public sealed class LocalEventService(string folder) : IEventService
{
    public const string FileName = "events.jsonl";

    readonly EventFile file = new(Path.Combine(folder, FileName));

    public DependencyStatus Status { get; set; }

    public void CheckDependencies(Action<DependencyStatus> completed) => Routine.Start(Answer(completed));

    public void LogEvent(string name, params EventParameter[] parameters) => file.Append(name, parameters);

    IEnumerator<Wait> Answer(Action<DependencyStatus> completed)
    {
        // Lets the caller finish first. Status is read after the wait, so a change until then
        // counts.
        yield return Wait.NextFrame;
        completed(Status);
    }
}

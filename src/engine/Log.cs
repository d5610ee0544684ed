/*
 * Hands each entry to the host's sink and then to the subscribers of Written, before the logging
 * call returns. Guard feeds the same path with what a callback throws.
 */
namespace Quayside.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

public static class Log
{
    static Action<LogEntry>? sink;

    /// <summary>
    /// Stopping the runtime drops the sink and all subscribers, so a new run must attach them
    /// again.
    /// </summary>
    static Log() => Runtime.ResetWith(() => sink = Written = null);

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new(LogLevel.Info, text));
    public static void Warning(string text) => Write(new(LogLevel.Warning, text));
    public static void Error(string text) => Write(new(LogLevel.Error, text));
    public static void Error(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    internal static void Open(Action<LogEntry>? hostSink) => sink = hostSink;

    /// <summary>Runs game code on the engine's behalf: a failure is logged and the frame goes on.</summary>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>
    /// Passing the callback as the argument lets the lambda stay static, with no closure allocated;
    /// a null one does nothing.
    /// </summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    static void Write(LogEntry entry)
    {
        sink?.Invoke(entry);
        Written?.Invoke(entry);
    }
}

using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>The folder of the prefs and the log, held against a second copy of the game.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;

    public DataFolder(string name)
    {
        Path = SDL_GetPrefPath("", name) ?? throw new HostException($"Quayside has no folder to save in: {SDL_GetError()}");
        string lockPath = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new HostException($"Quayside is already running on the saved game in {Path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, no progress can be overwritten either.
        }
    }

    public string Path { get; }

    public void Dispose() => claim?.Dispose();
}

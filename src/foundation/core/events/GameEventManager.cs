/*
 * Provides the concrete event bus, created with the services and kept across scenes.
 */
namespace DesignPattern;

public sealed class GameEventManager : Dispatcher<GameEventManager>
{
    protected override int OrderGroup => OrderGroups.Services;

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

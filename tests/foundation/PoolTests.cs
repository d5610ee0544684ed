/*
 * Checks the unit pools, the effect ring and the mini pool: what comes back on reuse, what is
 * refused, and what is destroyed. SimplePool keeps a pool for each template, so the dock template
 * made for each test starts without units of its own. Units are compared by reference, because the
 * point is whether the same object returns. Active tells whether a unit is shown, and IsAlive
 * whether it still exists.
 */
using Quayside.Harness;

namespace Quayside.Foundation.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly UnitTemplate dock = new(PoolType.HOLDER_SLOT, () => new GameUnit());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Units_are_reused_in_the_order_of_their_return()
    {
        var units = Spawn(3);
        // This order is neither that of spawning nor its reverse, and its own reverse differs too,
        // so only first in, first out passes.
        GameUnit[] returned = [units[1], units[2], units[0]];

        Array.ForEach(returned, SimplePool.Despawn);
        Assert.DoesNotContain(units, unit => unit.Tf.Active);

        Assert.Equal(returned, Spawn(3));
        Assert.All(units, unit => Assert.True(unit.Tf.Active));
    }

    [Fact]
    public void A_hidden_unit_goes_back_to_its_pool_and_only_once()
    {
        // The unit is hidden while still in use. A pool that took inactive to mean already
        // returned would lose it.
        var unit = SimplePool.Spawn(dock).Hidden();

        SimplePool.Despawn(unit);
        // Returning a unit twice must not queue it twice, or the two spawns below would share one
        // object.
        SimplePool.Despawn(unit);

        Assert.Same(unit, SimplePool.Spawn(dock));
        Assert.NotSame(unit, SimplePool.Spawn(dock));
    }

    [Fact]
    public void A_destroyed_unit_is_not_handed_out_and_a_stranger_is_destroyed()
    {
        var (lost, stranger) = (SimplePool.Spawn(dock), dock.Create());
        SimplePool.Despawn(lost);
        SimplePool.Despawn(stranger);
        // Destroyed while it waits in the pool, so the next spawn has to pass over it. The
        // stranger never came from a pool and is destroyed when despawned.
        lost.Tf.DestroyNow();
        game.Step();

        Assert.True(SimplePool.Spawn(dock).IsAlive);
        Assert.False(stranger.IsAlive);
    }

    [Fact]
    public void A_clamped_pool_keeps_one_unit_fewer_than_its_amount_in_use()
    {
        SimplePool.Init(dock, 3, null, collect: true, clamp: true);

        // With an amount of 3, the third spawn sends the first unit back, so two stay in use.
        Assert.Equal([false, true, true], Spawn(3).Select(unit => unit.Tf.Active));
    }

    [Fact]
    public void A_pool_can_be_called_back_cut_down_and_emptied()
    {
        var units = Spawn(4);

        SimplePool.CollectAll();
        // Cuts four waiting units to three by destroying the one that waited longest, units[0].
        SimplePool.PoolInstanceID[dock].Clamp(3);
        Assert.Equal([false, true, true, true], units.Select(unit => unit.IsAlive));

        // Takes this very unit, although units[1] is ahead of it in the queue.
        Assert.Same(units[2], SimplePool.SpawnDirectFromPool(units[2], Vector3.One, Quaternion.Identity));
        // Any unit of the pool may be passed here: all the waiting ones are destroyed, units[3]
        // included, and the one in use survives.
        SimplePool.Release(units[1]);
        Assert.Equal([false, false, true, false], units.Select(unit => unit.IsAlive));
    }

    [Fact]
    public void Preloaded_templates_win_over_the_folder_and_an_empty_entry_stops_nothing()
    {
        var anchor = new UnitTemplate(PoolType.ANCHOR, () => new GameUnit());
        ResourceFolders.Add(SimplePool.PATH, new UnitTemplate(PoolType.HOLDER_SLOT, () => new GameUnit()), anchor);
        var docks = new SceneObject("Docks");

        // The first entry has no template and logs the error, but the second must still preload
        // its four docks.
        Stage.Add(new PoolController { _poolAmounts = [new(docks, null, 1), new(docks, dock, 4)] }.With(docks));

        Assert.Equal("Docks : IS EMPTY!!!", game.ExpectError());
        // The parent shows that the unit came from the preloaded pool and not from the folder's
        // template of the same type. The count staying at four shows that no extra unit was made.
        Assert.Same(docks, SimplePool.Spawn<GameUnit>(PoolType.HOLDER_SLOT).Tf.Parent);
        Assert.Equal(4, docks.Children.Count);
        Assert.Equal(PoolType.ANCHOR, SimplePool.Spawn<GameUnit>(PoolType.ANCHOR).PoolType);
    }

    [Fact]
    public void An_effect_ring_grows_instead_of_cutting_an_effect_short()
    {
        var splash = Template.Of(() => new Particles { Duration = 1 }, "Splash");
        // A set drops repeats, so a count of eleven means that no effect was reused while it was
        // still playing.
        HashSet<Particles> PlayEleven() =>
            [.. Enumerable.Range(0, 11).Select(_ => ParticlePool.Play(splash, default, Quaternion.Identity)!)];

        var first = PlayEleven();
        game.Run(2);

        Assert.Equal(11, first.Count);
        // After 2 seconds the effects of 1 second are over, so the second round must reuse the
        // same eleven objects.
        Assert.Equal(first, PlayEleven());
    }

    [Fact]
    public void A_mini_pool_never_hands_out_a_piece_in_use_whatever_the_order_of_returns()
    {
        var pool = new MiniPool<Image>();
        pool.OnInit(Template.Of(() => new Image()), 2, null);
        List<Image> inUse = [];
        // Starts at 2 because that many pieces are made in advance, even if fewer are ever in use.
        int mostInUse = 2;

        for (int turn = 0; turn < 300; turn++)
        {
            if (inUse.Count > 0 && Chance.Pick([true, false]))
            {
                var back = Chance.Pick(inUse);
                inUse.Remove(back);
                pool.Despawn(back);
                // The second return must be ignored, or the piece could be handed to two users.
                pool.Despawn(back);
                continue;
            }
            var piece = pool.Spawn();
            Assert.DoesNotContain(piece, inUse);
            inUse.Add(piece);
            mostInUse = Math.Max(mostInUse, inUse.Count);
        }

        // Despite its name, the list also holds returned pieces. Its length equals the peak use,
        // so the pool grows only when no piece is free.
        Assert.Equal(mostInUse, pool.GetActiveList().Count);
        pool.Collect();
        Assert.DoesNotContain(pool.GetActiveList(), piece => piece.Owner.Active);
    }

    GameUnit[] Spawn(int count) => [.. Enumerable.Range(0, count).Select(_ => SimplePool.Spawn(dock))];
}

/*
 * Plays ten minutes in a fully built cafe and compares each pool's free and lent objects with its
 * reserve. An object made beyond the reserve would raise that sum and fail the test.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class PoolReserveTests
{
    [Fact]
    public void The_busiest_cafe_makes_no_new_guests_items_or_garbage_once_the_reserves_are_made()
    {
        using var game = Play.NewGame();
        game.BuildOut(game.Game.StageDatas.Length - 1).PlaceAt(game.Cafe.firstPosition);
        var pools = Singletons.objectPoolManager;
        ObjectPool[] reserved =
        [
            .. pools.CustomerObjectPool, .. pools.CustomerVIPObjectPool, .. pools.CarObjectPool, .. pools.CarVIPObjectPool,
            .. pools.ItemObjectPool.Where(pool => pool.Reserve > 0), .. pools.GarbageObjectPool,
        ];
        // Gives the pools half a minute to fill their reserves before the first count.
        game.Wait(30);
        Assert.All(reserved, pool => Assert.Equal(pool.Reserve, pool.Free.Count + pool.Lent.Count));

        var mostAtOnce = 0;
        for (var left = (int)(600 / game.FrameTime); left > 0; left--)
        {
            game.Step();
            mostAtOnce = Math.Max(mostAtOnce, reserved.Sum(pool => pool.Lent.Count));
        }

        Assert.All(reserved, pool => Assert.Equal(pool.Reserve, pool.Free.Count + pool.Lent.Count));
        // Guards against an idle cafe, where the pools would pass without being strained.
        Assert.True(mostAtOnce > reserved.Length, $"Only {mostAtOnce} reserved came at once: the cafe was not busy.");
    }
}

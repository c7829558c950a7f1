using Crema.Playtest;

namespace Crema.Tests;

public sealed class PoolReserveTests
{
    [Fact]
    public void The_busiest_cafe_makes_no_new_guests_once_the_reserves_are_made()
    {
        using var game = Play.NewGame();
        game.BuildOut(game.Game.StageDatas.Length - 1).PlaceAt(game.Cafe.firstPosition);
        var pools = Singletons.objectPoolManager;
        ObjectPool[] guests =
        [
            .. pools.CustomerObjectPool, .. pools.CustomerVIPObjectPool, .. pools.CarObjectPool, .. pools.CarVIPObjectPool,
        ];
        game.Wait(2);
        Assert.All(guests, pool => Assert.Equal(pool.Reserve, pool.Free.Count + pool.Lent.Count));

        var mostAtOnce = 0;
        for (var left = (int)(600 / game.FrameTime); left > 0; left--)
        {
            game.Step();
            mostAtOnce = Math.Max(mostAtOnce, guests.Sum(pool => pool.Lent.Count));
        }

        Assert.All(guests, pool => Assert.Equal(pool.Reserve, pool.Free.Count + pool.Lent.Count));
        Assert.True(mostAtOnce > guests.Length, $"Only {mostAtOnce} guests came at once: the cafe was not busy.");
    }
}

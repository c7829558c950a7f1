/*
 * Plays the game at a fixed frame time and compares the gaps between events with worked numbers.
 * Most tests bring a station to a grade through AtGrade, collect times with Growths or a poll of
 * their own, and pair each time with the next by Zip and Skip(1). The wait before the first event
 * holds set-up and arrival, so only the gaps after it are measured. Events are seen only when a
 * frame ends, which is why the tolerances are a small number of frames wide.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The worked timings of hand-overs, stations and spawners, measured in play at a fine frame time.</summary>
public sealed class PaceTests
{
    /// <summary>
    /// Two milliseconds, so that even the shortest hand-over measured here, 0.05 s, spans 25
    /// frames.
    /// </summary>
    const float Frame = 1 / 500f;

    /// <summary>A wait that starts or ends between two frames may be seen a frame or two late.</summary>
    const float Slack = 3 * Frame;

    /// <summary>
    /// The interval is 0.5 / count, capped at 0.1: six items give 0.0833 and eight give 0.0625,
    /// while five land exactly on the cap. A count of zero has to give the cap too, not a division
    /// by zero.
    /// </summary>
    [Fact]
    public void A_hand_over_steps_at_half_a_second_over_its_count_and_never_slower_than_a_tenth()
    {
        (int Count, float Interval)[] cases = [(0, 0.1f), (1, 0.1f), (5, 0.1f), (6, 0.0833f), (8, 0.0625f), (50, 0.01f)];

        // The count stands on both sides so that a failure names the case it came from.
        foreach (var (count, interval) in cases)
            Assert.Equal((count, interval), (count, MathF.Round(StepPacer.For(count).Interval, 4)));
    }

    /// <summary>
    /// The paced part is the gaps between bills, one fewer than the bills, each 0.25 / bills but at
    /// most 0.1. Five bills make 4 × 0.05 = 0.2 and forty make 39 × 0.00625 = 0.24375, while two
    /// would make 0.125 and are held to 0.1.
    /// </summary>
    [Theory]
    [InlineData(2, 0.1f)]
    [InlineData(5, 0.2f)]
    [InlineData(40, 0.24375f)]
    public void A_pile_leaves_at_a_quarter_second_over_its_bills_and_its_last_bill_flies_a_fifth(int bills, float paced)
    {
        using var game = Play.NewGame().SkipTo();
        // The smoothed frame time that paces a pile has to settle on the new frame time first.
        game.FrameTime = Frame;
        game.Wait(1);
        var pile = game.Game.Tables[0].moneyArea;
        pile.SetMoneyCount(bills);

        // The clock starts before the player is set down, so the result holds the noticing of the
        // arrival, the paced gaps and the flight of the last bill.
        var start = Time.Now;
        game.PlaceAt(pile.Object.Position).Until(() => pile.IsEmpty, patience: 2);

        // The player's arrival is noticed a few frames after the step onto the pile.
        Assert.Equal(paced + Flyer.FlightTime, Time.Now - start, tolerance: 0.015);
    }

    [Fact]
    public void A_hand_over_flies_a_fifth_of_a_second_and_peaks_half_way_at_one_and_a_half_times_its_length()
    {
        using var game = Play.NewGame();
        game.FrameTime = 0.01f;
        var item = Singletons.objectPoolManager.PopFromPool(ItemType.Coffee);
        var from = game.Cafe.firstPosition + new Vector3(0, 1, 0);
        // A 3-4-5 triangle: the flight is 5 long, so its peak lies 1.5 × 5 = 7.5 above the middle
        // of the line.
        var to = from + new Vector3(3, 0, 4);
        item.Object.Position = from;
        var landed = 0;

        item.FlyTo(to, _ => landed++);
        // Ten frames of 0.01 s are half of the 0.2 s flight, and the next ten complete it.
        Steps(10);
        Assert.True(Vector3.Distance(item.Object.Position, (from + to) / 2 + new Vector3(0, 1.5f * 5, 0)) < 0.01f);
        Steps(10);
        Assert.True(Vector3.Distance(item.Object.Position, to) < 0.001f);
        // The item is already at its target after twenty frames, but the landing callback runs
        // only in the frame after that, and just once.
        Assert.Equal(0, landed);
        Steps(1);
        Assert.Equal(1, landed);

        void Steps(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                game.Step();
        }
    }

    /// <summary>
    /// Each grade takes 0.3 s off the brewing time of 2 s.
    /// </summary>
    [Theory]
    [InlineData(0, 2.0f, 6)]
    [InlineData(1, 1.7f, 14)]
    [InlineData(2, 1.4f, 20)]
    [InlineData(3, 1.1f, 26)]
    [InlineData(4, 0.8f, 32)]
    public void A_coffee_machine_brews_at_the_pace_of_its_grade_up_to_its_capacity(int grade, float seconds, int capacity)
    {
        using var game = Play.NewGame().SkipTo();
        game.FrameTime = Frame * 5;
        var machine = AtGrade<CoffeeMachine>(game, grade);
        machine.Object.Hide();
        machine.Object.Show();

        // Only times at which the stock grew are kept, so a full machine yields one time for each
        // cup and the loop ends on the cup that fills it.
        var times = Growths(game, () => machine.Output.Count, _ => machine.Output.Count >= capacity, patience: 60);

        // A frame is 0.01 s here, so the tolerance lets a gap be one frame off and no more.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(seconds, pair.Second - pair.First, tolerance: 0.011));
        // Time enough for three more cups, none of which may appear once the machine is full.
        game.Wait(seconds * 3);
        Assert.Equal(capacity, machine.Output.Count);
    }

    /// <summary>
    /// Each grade takes two seconds off a package.
    /// </summary>
    [Theory]
    [InlineData(0, 9.25f)]
    [InlineData(1, 7.25f)]
    [InlineData(2, 5.25f)]
    [InlineData(3, 3.25f)]
    public void A_packer_packs_four_coffees_at_the_pace_of_its_grade(int grade, float secondsPerPackage)
    {
        using var game = Play.NewGame().SkipTo();
        game.FrameTime = Frame * 5;
        var table = AtGrade<PackageTable>(game, grade);
        table.Object.Hide();
        table.Object.Show();
        table.workerObject.Show();
        // Twelve coffees are three packages of four, which give two gaps to compare. At the lowest
        // grade they take about 28 s, within the patience of 40.
        table.SetIngredientCount(12);
        var made = Growths(game, () => table.Output.Count, times => times.Count == 3, patience: 40);

        Assert.All(made.Zip(made.Skip(1)), pair => Assert.Equal(secondsPerPackage, pair.Second - pair.First, tolerance: 0.03));
    }

    /// <summary>
    /// A VIP's row holds half the normal time of the grade: 1.3 s becomes 0.65 s at grade 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1.3f)]
    [InlineData(1, true, 0.65f)]
    [InlineData(2, false, 0.9f)]
    [InlineData(3, true, 0.25f)]
    [InlineData(4, true, 0.05f)]
    public void A_cashier_hands_over_at_the_pace_of_its_grade_and_twice_as_fast_to_a_vip(int grade, bool vip, float seconds)
    {
        using var game = Play.NewGame().SkipTo();
        game.FrameTime = Frame;
        var spawner = Singletons.customerSpawner;
        // With the spawner stopped and the queue run empty below, the guest spawned by the test is
        // sure to be the head of the queue.
        spawner.SpawnStop();
        game.Save.SetBool("VIPCarGuide", true);
        var counter = AtGrade<Counter>(game, grade);
        counter.workerObject.Show();
        counter.SetItemCount(30);
        game.Until(() => counter.Queue.Count == 0, patience: 120);

        if (vip)
            spawner.SpawnCustomerVIP(game.Cafe.customerVIPType[0]);
        else
            spawner.SpawnCustomer(game.Cafe.customerType[0]);
        game.Until(() => counter.Queue is [{ foodOrder.Count: > 0 }, ..], patience: 60);
        var guest = counter.Queue[0];
        // The guest's own order could be too short to time, so it is replaced by four of the kind
        // this counter stocks: four hand-overs, three gaps.
        guest.foodOrder.Clear();
        guest.foodOrder[counter.CoffeeStock.Kind] = 4;

        var handed = new List<double>();
        var left = 4;
        // The condition runs as the game plays and doubles as the recorder: whenever the open
        // order has shrunk since the last look, the time is noted.
        game.Until(() =>
        {
            var now = guest.foodOrder.Values.Sum();
            if (now < left)
                handed.Add(Time.Now);
            left = now;
            return left == 0;
        }, patience: 30);

        Assert.All(handed.Zip(handed.Skip(1)), pair => Assert.Equal(seconds, pair.Second - pair.First, tolerance: Slack));
    }

    [Fact]
    public void Guests_come_at_their_cafe_s_interval_while_there_is_room_and_the_vip_chance_climbs_a_point_a_guest()
    {
        using var game = Play.NewGame().SkipTo();
        game.FrameTime = 1 / 50f;
        var customers = Singletons.customerSpawner;
        var cars = Singletons.driveCarSpawner;
        var counter = game.Game.Counters[0];
        var window = game.Game.DriveCarCounters[0];
        counter.workerObject.Show();
        window.workerObject.Show();

        // Cashiers who never run out of stock free the queues' places as guests come.
        game.Stepped = () =>
        {
            counter.SetItemCount(20);
            window.SetItemCount(20);
        };
        // The two spawners are watched one after the other, each from its own restart and against
        // its own interval and VIP cap.
        Watch(customers.SpawnStart, () => customers.countdownTimer, () => customers.VipRate, () => !customers.isCustomerMax,
            game.Cafe.customerSpawnTime, game.Cafe.customerVIPRate);
        Watch(cars.SpawnStart, () => cars.countdownTimer, () => cars.VipRate, () => !cars.isCarMax,
            game.Cafe.carSpawnTime, game.Cafe.driveCarVIPRate);

        // Steps the game frame by frame and reads a spawn from the countdown jumping up, as it
        // otherwise falls or stands still. Only frames that began with room count towards the
        // interval, so a full queue delays a guest without failing the test.
        void Watch(Action start, Func<float> countdown, Func<float> chance, Func<bool> hasRoom, float interval, float rate)
        {
            start();
            Assert.Equal(rate, chance());
            var (spawns, withRoom) = (0, 0f);
            // Runs to the thirteenth spawn. The first is not timed, which leaves twelve intervals.
            for (var frame = 0; spawns <= 12; frame++)
            {
                // Gives up after twenty minutes of game time, 60,000 frames of 0.02 s, so that a
                // stuck spawner fails instead of hanging.
                Assert.True(frame < 20 * 60 / game.FrameTime, $"only {spawns} guests came");
                var (room, before, chanceBefore) = (hasRoom(), countdown(), chance());
                game.Step();
                if (countdown() > before)
                {
                    // The first guest after the restart of a cafe comes at once, every later one after the interval.
                    if (spawns > 0)
                        Assert.Equal(interval, withRoom, tolerance: game.FrameTime * 1.5f);
                    Assert.Equal(interval, countdown());
                    // The chance either falls to zero or climbs by one, and stays at the cap once
                    // there.
                    Assert.True(chance() == 0 || chance() == MathF.Min(chanceBefore + 1, rate), $"{chanceBefore} became {chance()}");
                    (spawns, withRoom) = (spawns + 1, 0);
                }
                else if (room)
                {
                    // The frame that spawns is not added, so the sum ends about a frame short,
                    // which the tolerance of one and a half frames covers.
                    withRoom += game.FrameTime;
                }
                else
                {
                    // Without room the countdown must stand still, not run on and let a guest in
                    // the moment a place frees.
                    Assert.Equal(before, countdown());
                }
            }
        }
    }

    /// <summary>The cafe's first station of a kind, set to a grade.</summary>
    static T AtGrade<T>(Play game, int grade) where T : IStation
    {
        // Throws when the cafe has no station of that kind.
        var node = game.Game.Nodes.First(node => node.Station is T);
        node.SetGrade(grade);
        return (T)node.Station;
    }

    /// <summary>Plays until <paramref name="isDone"/>, noting the times at which a stock grew.</summary>
    static List<double> Growths(Play game, Func<int> stock, Func<List<double>, bool> isDone, float patience)
    {
        var times = new List<double>();
        var count = stock();
        game.Until(() =>
        {
            if (stock() > count)
                times.Add(Time.Now);
            // Updated on a fall as well, so that stock taken away does not hide the next growth. A
            // growth of several items in one frame is noted as one time.
            count = stock();
            return isDone(times);
        }, patience: patience);
        return times;
    }
}

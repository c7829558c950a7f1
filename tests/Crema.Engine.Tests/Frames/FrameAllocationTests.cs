/*
 * Fills a world with movers, routines, tweens, walkers and buttons, and demands that stepping it
 * allocates no managed memory once it has warmed up. Build sets the scene, one run of frames lets
 * it settle, and a second run is measured. The nested components count what they cause in the
 * test's four counters, which must rise during the measured run, or a zero would prove nothing.
 * Whatever the components use in a frame is therefore made beforehand and kept.
 */
namespace Crema.Tests;

public sealed class FrameAllocationTests : IDisposable
{
    const int Movers = 900;
    const int Walkers = 100;
    const int Routines = 500;
    const int Tweens = 500;
    const float FrameTime = 1 / 60f;

    /// <summary>
    /// Shared by the waiting routines, since a new wait object at each yield would itself count as
    /// an allocation.
    /// </summary>
    static readonly WaitForSeconds Pause = new(0.1f);
    static readonly WaitForFixedUpdate FixedStep = new();
    static readonly WaitForEndOfFrame EndOfFrame = new();

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        Build();
        // Five seconds of play, in which first-use work gets done and buffers grow to size. The
        // slowest cup tween takes 1.1 seconds one way, so it turns round within this time.
        for (var frame = 0; frame < 300; frame++)
            world.Step(FrameTime);

        var (crossings, arrivals, clicks, errands) = (Crossings, Arrivals, Clicks, Errands);

        // Counts this thread's allocations only, so work that a step gave to another thread would
        // not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
            world.Step(FrameTime);
        // Read before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var isBusy = Crossings > crossings && Arrivals > arrivals && Clicks > clicks && Errands > errands;
        Assert.True(isBusy, "Nothing crossed, arrived, was clicked or ran an errand.");
        Assert.Equal(0, allocated);
    }

    int Crossings { get; set; }

    int Arrivals { get; set; }

    int Clicks { get; set; }

    int Errands { get; set; }

    void Build()
    {
        new SceneObject("Floor").Add(new NavFloor { Outline = Square(30) });
        new SceneObject("Pillar").Add(new NavObstacle { Outline = Square(1) });
        for (var i = 0; i < 10; i++)
        {
            // The zones stand along z = 0 from x = -10 to 8. Movers whose Phase is a multiple of 5
            // run up and down that line, and others cross it.
            var zone = new SceneObject("Zone") { Position = new(i * 2 - 10, 0, 0) };
            zone.Add(new TriggerVolume { Size = new(1, 1) });
            zone.Add(new CrossingCounter(this));
        }

        for (var i = 0; i < Movers; i++)
        {
            var mover = new SceneObject("Mover").Add(new Mover(this) { Phase = i });
            var cup = mover.Object.AddChild("Cup", new(0, 1, 0));
            // Durations spread from 0.5 to 1.1 seconds, so the cups do not all turn round in the
            // same frame.
            if (i < Tweens)
                cup.MoveLocalYTo(2, 0.5f + i % 7 * 0.1f).Loops(Tween.Forever, LoopType.Yoyo);
            if (i < Routines)
                mover.StartRoutine(nameof(Mover.Waiting), mover.Waiting(i % 4));
            if (i % 3 == 0)
                mover.Object.Add(new TriggerBody());
        }

        var canvas = Canvas.OnScreen("Canvas").RectTransform;
        canvas.Add(new Tapper(this));
        for (var i = 0; i < 30; i++)
        {
            // Six columns and five rows, 80 apart and centred: x runs from -200 to 200 and y from
            // -160 to 160. At 70 wide, neighbours keep a gap of 10, so a tap meets one button.
            var button = new RectTransform("Button", canvas)
                .Place(Anchor.Center, new(i % 6 * 80 - 200, i / 6 * 80 - 160), new(70, 70));
            button.Add(new Image { RaycastTarget = true });
            button.Add(new Button()).Clicked += () => Clicks++;
            new RectTransform("Count", button).Stretch().Add(new Label());
        }

        for (var i = 0; i < Walkers; i++)
        {
            // A grid of ten by ten, 3 apart, from -15 to 12 on both axes.
            var walker = new SceneObject("Walker") { Position = new(i % 10 * 3 - 15, 0, i / 10 * 3 - 15) };
            walker.Add(new NavAgent());
            walker.Add(new Pacer(this));
            var leg = walker.AddChild("Leg");
            // One full swing, 30 degrees to either side, as t goes from 0 to 1.
            void Swing(float t) => leg.LocalEulerAngles = new(30 * float.SinPi(2 * t), 0, 0);
            walker.Add(new Animator { BlendedParts = [leg] }
                .AddState(new AnimatorState("Idle", 1, t => leg.LocalEulerAngles = default) { Loops = true })
                .AddState(new AnimatorState("Walk", 0.5f, Swing)
                {
                    Loops = true,
                    SpeedParameter = "Pace",
                })
                .AddTransition("Idle", "Walk", animator => animator.GetFloat("Pace") > 0)
                .AddTransition("Walk", "Idle", animator => animator.GetFloat("Pace") == 0));
        }
    }

    static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    /// <summary>Circles, and now and then restarts a kept routine that waits a random while.</summary>
    sealed class Mover : Component
    {
        /// <summary>
        /// Made once for each mover and restarted, where a fresh iterator for each run would
        /// allocate.
        /// </summary>
        readonly Errand errand;

        public Mover(FrameAllocationTests test) => errand = new(test, this);

        public int Phase { get; init; }

        protected override void OnUpdate()
        {
            var angle = (float)Time.Now + Phase;
            Object.Position = new Vector3(MathF.Cos(angle) * 12, 0, MathF.Sin(angle) * (Phase % 5));
            Object.EulerAngles = new(0, angle * 10, 0);
            // The value is dropped; reading a child's world position after its parent has moved is
            // part of the load.
            _ = Object.Children[0].Position;
            if (!Object.IsTweening())
                Object.ScaleTo(Phase % 2 + 1, 0.2f);
            // Phase staggers the restarts: with 900 movers, 22 or 23 fall in each frame, and a
            // mover's own come 40 frames apart.
            if ((Time.Frame + Phase) % 40 == 0)
                RestartRoutine(nameof(Errand), errand);
        }

        /// <summary>
        /// Never ends, so its iterator, made in Build, serves for the whole test.
        /// </summary>
        public IEnumerator Waiting(int kind)
        {
            while (true)
            {
                yield return kind switch
                {
                    0 => null,
                    1 => Pause,
                    2 => FixedStep,
                    _ => EndOfFrame,
                };
            }
        }
    }

    sealed class Errand(FrameAllocationTests test, Mover mover) : Steps
    {
        readonly VaryingWait pause = new();

        /// <summary>
        /// The first step returns the wait; the one after it counts the errand and ends the
        /// routine.
        /// </summary>
        protected override object? Next()
        {
            if (Taken > 0)
            {
                test.Errands++;
                return Over;
            }

            // From 0.1 to 0.4 seconds. The longest is about 24 frames, so an errand finishes
            // before its restart 40 frames on.
            return pause.For(0.1f + mover.Phase % 7 * 0.05f);
        }
    }

    /// <summary>Taps the buttons in turn, with a move between them, and writes the frame on every label.</summary>
    sealed class Tapper(FrameAllocationTests test) : Component
    {
        /// <summary>
        /// Twenty characters hold any 64-bit integer, sign included.
        /// </summary>
        readonly char[] digits = new char[20];

        protected override void OnUpdate()
        {
            var buttons = Object.Children;
            // Stays on a button for 20 frames, then goes on to the next, starting over after the
            // last.
            var target = ((RectTransform)buttons[(int)(Time.Frame / 20 % buttons.Count)]).ScreenRect.Center;
            test.world.Input.MovePointer(target + new Vector2(Time.Frame % 20, 0));
            // Down in frames 6 to 9 of the 20 and up from the tenth, while the pointer is still
            // with the same button: one tap for each.
            test.world.Input.SetPointerButton(Time.Frame % 20 is > 5 and < 10);
            // Formats into the kept buffer, as making a string would allocate.
            Time.Frame.TryFormat(digits, out var written);
            for (var i = 0; i < buttons.Count; i++)
                buttons[i].Children[0].Require<Label>().SetText(digits.AsSpan(0, written));
        }
    }

    sealed class CrossingCounter(FrameAllocationTests test) : Component
    {
        protected override void OnTriggerEnter(SceneObject other) => test.Crossings++;
    }

    /// <summary>Walks between two corners of its square, round the pillar when it is in the way.</summary>
    sealed class Pacer(FrameAllocationTests test) : Component
    {
        bool isGoingOut;

        protected override void OnUpdate()
        {
            var agent = Object.Require<NavAgent>();
            // Walking speed as a share of the full speed. At exactly 0 the animator goes back to
            // Idle, above it to Walk.
            Object.Require<Animator>().SetFloat("Pace", agent.Velocity.Length() / agent.Speed);
            if (agent.HasPath)
                return;

            // Also reached in the first update, before any walk, which is one reason the test
            // compares counts instead of reading them.
            test.Arrivals++;
            Object.PunchScale(new(0.2f, 0.2f, 0.2f), 0.3f);
            isGoingOut = !isGoingOut;
            // Going out leads to the opposite point, with the pillar in between; coming back leads
            // halfway to the centre. From (12, 12) that is (-12, -12), then (-6, -6), then (6, 6).
            agent.SetDestination(isGoingOut ? -Object.Position : Object.Position * 0.5f);
        }
    }
}

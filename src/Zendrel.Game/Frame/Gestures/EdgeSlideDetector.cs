/*
 * Runs one swipe at a time through a small state machine. The strips report drags to UpdateState,
 * which starts or continues the swipe in Follow and ends it in Release. Execute and Cancel decide
 * its fate, by distance, by speed or on a caller's request, and start Settle, which plays the rest
 * of the movement to the handler. A swipe belongs to the handler held in current until Settle
 * clears it, and no other can begin before that.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>Catches drags from a side of the screen, and decides by distance or speed whether they count.</summary>
public sealed partial class EdgeSlideDetector : Component
{
    const float TopAbove = 0.65f;
    const float BottomBelow = 0.35f;
    const float AcceptedRate = 0.5f;

    // Screen widths a second.
    const float FlickSpeed = 0.3f;
    const float SettleSpeed = 3;

    /// <summary>A pointer that has not moved for this long is at rest, however fast its last step was.</summary>
    const float RestSeconds = 0.15f;

    static EdgeSlideDetector? instance;

    readonly List<Item> items = [];
    State state;
    Kind kind;
    Kind2 kind2;
    IEdgeSlideDetectable? current;
    float prevRate;
    /// <summary>
    /// The rate gained in the last drag step, not yet divided by time; negative when the pointer
    /// moves back to its edge.
    /// </summary>
    float velRate;
    double movedAt;

    [Flags]
    public enum Kind
    {
        LeftToRight = 1,
        RightToLeft = 2,
        All = LeftToRight | RightToLeft,
    }

    [Flags]
    public enum Kind2
    {
        Top = 1,
        Middle = 2,
        Bottom = 4,
        All = Top | Middle | Bottom,
    }

    /// <summary>
    /// Detected and Cancel outlast the settling, so the rest of the same drag cannot start a second
    /// swipe; the next drag's beginning returns them to None.
    /// </summary>
    public enum State
    {
        None,
        Swipe,
        Detected,
        Cancel,
    }

    public static EdgeSlideDetector Instance => instance is { IsAlive: true }
        ? instance
        : instance = Node.Create("EdgeSlideDetector").Add<EdgeSlideDetector>();

    /// <summary>A swipe goes to the first handler that accepts its kind and wants it.</summary>
    public void Register(Kind acceptkind, Kind2 acceptkind2, IEdgeSlideDetectable handler) =>
        items.Add(new Item(acceptkind, acceptkind2, handler));

    /// <summary>Accepts the swipe under way.</summary>
    public void Execute()
    {
        if (state != State.Swipe)
            return;
        current!.OnSubmitSliding(kind, kind2);
        state = State.Detected;
        Run(Settle(current, SettleSpeed, current.OnEndSliding));
    }

    /// <summary>Rejects the swipe under way.</summary>
    public void Cancel()
    {
        if (state != State.Swipe)
            return;
        state = State.Cancel;
        Run(Settle(current!, -SettleSpeed, current!.OnCancelSliding));
    }

    protected override void Update()
    {
        // With no willing handler the strip goes away, and a swipe under way is cancelled. If the
        // state falls back to None while a swipe still settles, current keeps new ones out.
        left!.Active = items.Exists(static item => item.Handler.IsEnable);
        if (left.Active)
            return;
        if (state == State.Swipe)
            Cancel();
        else
            state = State.None;
    }

    /// <summary>
    /// The instance is cleared first, so the Threshold setter finds no strip to resize.
    /// </summary>
    [StaticReset]
    static void ResetStatics() => (instance, Threshold) = (null, DefaultThreshold);

    void UpdateState(Kind edge, bool down, bool up)
    {
        // Outside a swipe, a release means nothing and a settling swipe blocks everything. In None
        // a mere move is enough, so a drag that found no handler at first may find one later.
        if (state != State.Swipe)
        {
            if (up || current is not null || (state != State.None && !down))
                return;
            state = State.None;
        }
        if (state == State.Swipe && edge != kind)
            Cancel();
        else if (up)
            Release();
        else if (InputUtil.Input is { } pointer)
            Follow(edge, pointer.Position / Display.Size);
    }

    void Release()
    {
        // Follow has already accepted anything past half the screen, so speed decides here. A last
        // step of 0.01 in a frame of 1/60 s is 0.6 widths a second and counts, unless the pointer
        // then rested for 0.15 s.
        if (Clock.RealTime - movedAt < RestSeconds && velRate / Clock.RealDeltaTime > FlickSpeed)
            Execute();
        else
            Cancel();
    }

    void Follow(Kind edge, Vector2 point)
    {
        // Measured from the swipe's own edge: x = 0.9 is a rate of 0.1 for the right one.
        var rate = edge == Kind.LeftToRight ? point.X : 1 - point.X;
        if (state == State.None)
        {
            kind = edge;
            kind2 = point.Y > TopAbove ? Kind2.Top : point.Y < BottomBelow ? Kind2.Bottom : Kind2.Middle;
            current = items.Find(item => item.Accepts(kind, kind2))?.Handler;
            if (current is null)
                return;
            current.OnBeginSliding(kind, kind2);
            (state, prevRate) = (State.Swipe, rate);
        }
        (velRate, prevRate, movedAt) = (rate - prevRate, rate, Clock.RealTime);
        current!.OnSliding(kind, kind2, rate);
        if (rate > AcceptedRate)
            Execute();
    }

    IEnumerator Settle(IEdgeSlideDetectable handler, float speed, Action<Kind, Kind2> settled)
    {
        // Goes on from the rate where the finger left off: at 3 widths a second, 0.5 to 1 takes
        // about 0.17 s. The handler is not sent the final 0 or 1, so its settled callback must do
        // the last placing.
        while (speed > 0 ? prevRate < 1 : prevRate > 0)
        {
            handler.OnSliding(kind, kind2, prevRate);
            yield return null;
            prevRate += speed * Clock.RealDeltaTime;
        }
        prevRate = 0;
        settled(kind, kind2);
        current = null;
    }

    sealed record Item(Kind Kinds, Kind2 Heights, IEdgeSlideDetectable Handler)
    {
        public bool Accepts(Kind kind, Kind2 height) =>
            Kinds.HasFlag(kind) && Heights.HasFlag(height) && Handler.IsEnable;
    }
}

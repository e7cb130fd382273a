namespace Swerve.Game.Race;

public partial class PlayerCarController
{
    /// <summary>The share of the screen's height that an upward swipe must cover.</summary>
    const float JumpSwipeShare = 0.05f;

    /// <summary>After a lane change that waited for the landing, the next one is refused for this long.</summary>
    const float LandingTurnPause = 0.15f;

    /// <summary>When set, it decides which swipes count.</summary>
    public Predicate<CarTutorialCheckCanTurn>? checkCanTurn;

    readonly CarTutorialCheckCanTurn _xOffset = new();
    readonly List<Finger> _fingers = [];
    ClickOperation? _clickOperation;
    ClickOperation _lastOperation;
    float _lastClickTime;

    public static bool IsPointerOverUI() => Touches.IsPointerOverUi;

    void OnFingerDown(Finger finger)
    {
        _fingers.Clear();
        _fingers.AddRange(Touches.Fingers.Where(candidate => !candidate.StartedOverUi));
    }

    void UpdateInput()
    {
        // The arrow keys get past a pause popup, and must not steer the car behind it.
        if (Time.Scale == 0)
            _fingers.Clear();
        if (_fingers.Count > 0 && _clickOperation is null)
            ReadSwipe();
        ProcessOperation();
    }

    void ReadSwipe()
    {
        var drag = Vector2.Zero;
        foreach (var finger in _fingers)
            drag += (finger.Position - finger.StartPosition) / _fingers.Count;

        if (MathF.Abs(drag.X) > MathF.Abs(drag.Y))
        {
            if (MathF.Abs(drag.X) > globalConfig.horDragMoveDistance * Screen.Width && TakeSwipe(drag.X, isXTurn: true))
                ClickTurn(MathF.Sign(drag.X));
        }
        else if (drag.Y > JumpSwipeShare * Screen.Height && TakeSwipe(drag.Y, isXTurn: false))
        {
            if (!isAirborne && Time.Now > _nextFlyTime && _finishTurn)
                Fly(Node.Position, JumpAngle);
        }
    }

    /// <summary>Uses the swipe up, so that it acts only once, and says whether it is allowed.</summary>
    bool TakeSwipe(float offset, bool isXTurn)
    {
        _fingers.Clear();
        (_xOffset.offset, _xOffset.isXTurn) = (offset, isXTurn);
        return checkCanTurn?.Invoke(_xOffset) ?? true;
    }

    void ClickTurn(int dir)
    {
        if (CanTurn())
            _clickOperation = new ClickOperation(dir, carState);
    }

    bool CanTurn()
    {
        var hasJustLanded = _lastOperation.clickCarState == CarState.FlyDown && Time.Now - _lastClickTime < LandingTurnPause;
        return !hasJustLanded && carState != CarState.FlyUp && !_isSpining;
    }

    void ProcessOperation()
    {
        // On the way down the lane change waits for the landing.
        if (_clickOperation is not { } operation || carState == CarState.FlyDown)
            return;
        (_clickOperation, _lastOperation, _lastClickTime) = (null, operation, Time.Now);
        if (!CanTurnToTarget(operation.idr))
            return;
        Record(BehaviourNodeType.TurnLane, operation.idr);
        ChangeLane(operation.idr, globalConfig.turnTime);
    }
}

namespace Saltwharf.Playtest;

/// <summary>The player's only means of acting. Every method plays at least one frame.</summary>
internal sealed class Hand(Session session)
{
    /// <summary>Where a drag may begin, in shares of the screen, best first.</summary>
    private static readonly Vector2[] Anchors = [new(0.5f, 0.5f), new(0.5f, 0.65f), new(0.5f, 0.3f)];

    private Vector2 anchor;
    private Vector2 position;
    private bool isDown;
    private bool isAnswering;

    /// <summary>
    /// Deals with whatever has opened over the game. It is called before every frame of dragging or resting.
    /// </summary>
    public Action? AnswerScreens { get; set; }

    public double Seconds => session.Seconds;

    public static float FullDrag => Screen.Width * InputManager.FullDeflection;

    /// <summary>Drags toward a direction on the ground; a length of 1 or more is full speed.</summary>
    public void Steer(Vector3 direction)
    {
        Answer();
        var wanted = direction.Flat().Limited(1);
        if (isDown)
        {
            position += new Vector2(wanted.X - InputManager.hInput, wanted.Z - InputManager.vInput) * FullDrag;
            isDown = Vector2.Distance(position, anchor) < 1.5f * FullDrag && !IsOverUi(position);
        }
        else
        {
            var drag = new Vector2(wanted.X, wanted.Z) * FullDrag;
            position = anchor = Anchors.Select(share => share * Screen.Size)
                .OrderBy(point => IsOverUi(point + drag))
                .FirstOrDefault(point => !IsOverUi(point));
            isDown = true;
        }

        Play();
    }

    public void Rest()
    {
        Answer();
        isDown = false;
        Play();
    }

    public void Rest(double seconds) => RestUntil(() => false, seconds);

    /// <summary>Returns whether the condition came true in time.</summary>
    public bool RestUntil(Func<bool> isOver, double atMostSeconds)
    {
        var until = Seconds + atMostSeconds;
        do
        {
            Rest();
            if (isOver())
                return true;
        }
        while (Seconds < until);

        return false;
    }

    public void Click(PointerArea control)
    {
        isDown = false;
        Play();
        (position, isDown) = (control.ScreenPosition, true);
        Play();
        isDown = false;
        Play();
    }

    public void PressBack()
    {
        isDown = false;
        Play(isBackHeld: true);
        Play();
    }

    private static bool IsOverUi(Vector2 pixel) => UiSystem.Router.AreaAt(pixel) is not null;

    private void Answer()
    {
        if (isAnswering)
            return;

        isAnswering = true;
        try
        {
            AnswerScreens?.Invoke();
        }
        finally
        {
            isAnswering = false;
        }
    }

    private void Play(bool isBackHeld = false) => session.Tick(new InputFrame(position, isDown, isBackHeld));
}

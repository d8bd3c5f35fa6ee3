namespace Limelight.Game.Characters;

// Her turn on the catwalk: in, a few seconds to be judged, a turn, and out.
public partial class Character
{
    const float WalkInSeconds = 11, TurnSeconds = .5f, WalkOutSeconds = 4;
    const int GradingSeconds = 5;

    Routine? iMove;
    Tween? tdelayCall, tLookAt;

    protected static UIManager Hud => UIManager.Required;

    /// <param name="noLookAt">Runs when she reaches the end of the runway.</param>
    /// <param name="callback">Runs when she has left it, unless she was stopped.</param>
    public void Catwalk(Vector3 startPoint, Vector3 endPoint, Vector3 outPoint, Action noLookAt, Action? callback)
    {
        if (isPlayer || UserDataService.IsFirstShow) Hud.HideUI(UIType.SkipCatwalkBtn);
        else Hud.ShowUI(UIType.SkipCatwalkBtn);
        Hud.ShowIntroduce(isPlayer, charName);

        Node.Position = startPoint;
        Node.LookAt(endPoint);
        iMove = Run(MoveTo(endPoint, WalkInSeconds, StandForGrading));

        void StandForGrading()
        {
            IdleAnim();
            noLookAt();
            OnGradingBegins();
            Hud.ShowGradingTime(GradingSeconds);
            tdelayCall = Tween.After(GradingSeconds, TurnAway, Node);
        }

        void TurnAway()
        {
            Hud.HideUI(UIType.Grading, .2f);
            OnGradingEnds();
            tLookAt = Node.TurnTowards(outPoint, TurnSeconds).Then(() => iMove = Run(MoveTo(outPoint, WalkOutSeconds, Leave)));
        }

        void Leave()
        {
            IdleAnim();
            callback?.Invoke();
        }
    }

    public void StopCatwalk(Vector3 outPoint)
    {
        IdleAnim();
        Node.Position = outPoint;
        Hud.HideGradingTime();
        Hud.HideUI(UIType.Grading);
        iMove?.Stop();
        tdelayCall?.Kill();
        tLookAt?.Kill();
    }

    /// <summary>A straight walk at an even pace, through whatever is there.</summary>
    public IEnumerable<Wait> MoveTo(Vector3 targetPos, float moveTime, Action? callback)
    {
        MoveAnim();
        return Node.Glide(targetPos, moveTime, callback);
    }

    protected virtual void OnGradingBegins() { }

    protected virtual void OnGradingEnds() { }
}

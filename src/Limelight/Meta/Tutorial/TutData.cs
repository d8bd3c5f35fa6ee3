namespace Limelight.Meta.Tutorial;

/// <summary>How far the tutorial has come, as it is stored.</summary>
public sealed class TutData
{
    public const string Key = "TutData";

    public bool IsTut = true;

    /// <summary>The last step that was shown; 0 before the first.</summary>
    public int Step;

    public int CheckPoint;

    public TutData() { }

    public TutData(bool isTut, int step, int checkPoint) => (IsTut, Step, CheckPoint) = (isTut, step, checkPoint);

    public void SetIsTut(bool isTut) => IsTut = isTut;

    public void SetStep(int step) => Step = step;

    public void SetCheckPoint(int checkPoint) => CheckPoint = checkPoint;
}

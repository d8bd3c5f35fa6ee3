namespace Limelight.Meta.Tutorial;

/// <summary>The numbers of the tutorial's steps, by what each asks for.</summary>
public static class TutStep
{
    public const int Start = 1, Equip = 2, Colour = 3, Look = 4, Move = 5;
    public const int GoToHair = 6, Hair = 7, GoToMakeUp = 8, MakeUp = 9, GoToShow = 10;
}

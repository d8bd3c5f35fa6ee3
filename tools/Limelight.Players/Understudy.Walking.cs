namespace Limelight.Players;

// Getting about the room with the stick, and reaching into it through the view.
public sealed partial class Understudy
{
    const float CloseEnough = .2f, LongestWalk = 25, StickThrow = 90;

    /// <summary>Places to try on an item's box, as shares of its size from its middle.</summary>
    static readonly Vector3[] Grips = [new(0, 0, 0), new(0, .3f, 0), new(0, -.3f, 0), new(.3f, .2f, 0), new(-.3f, .2f, 0)];

    RotateView View => field ??= World.Find<RotateView>(evenInactive: true)!;

    bool CanShop => game.IsDressing && !Hud.CheckUIShow(UIType.GetMoreTime);

    /// <param name="enough">Ends the walk early.</param>
    public void WalkTo(Vector3 goal, Func<bool>? enough = null)
    {
        List<Vector3> corners = [];
        for (float start = Clock.Time; CanShop && Clock.Time - start < LongestWalk && enough?.Invoke() != true;)
        {
            NavFloor.Under(Doll.Node.Position)!.FindPath(Doll.Node.Position, goal, corners);
            if (corners.FindIndex(corner => Across(corner).Length() > CloseEnough) is not (>= 0 and var next)) return;
            if (!Within(3, () => Doll.joystick.Node.TouchPoint() is not null)) continue;

            // A second at a time, since somebody may have got in the way.
            HeadFor(corners[next], seconds: 1);
        }
    }

    /// <summary>Holds the stick straight at a point, until she is there or the stick is taken away.</summary>
    void HeadFor(Vector3 point, float seconds)
    {
        var middle = Doll.joystick.joystickObj.ScreenRect.Centre;
        hand.Press(middle);
        for (; seconds > 0 && Across(point).Length() > CloseEnough && Doll.joystick.IsRunning; seconds -= Hand.FrameSeconds)
        {
            var way = Vector3.Transform(Across(point), Quaternion.Conjugate(Doll.rotationView.Rotation));
            hand.MoveTo(middle + Vector2.Normalize(new(way.X, way.Z)) * StickThrow);
        }
        hand.Release();
    }

    /// <summary>Drags the view round until the camera looks that way.</summary>
    void LookAt(Vector3 point)
    {
        const float LongestDrag = 400, CloseDegrees = 4;
        for (int drag = 0; drag < 8 && CanShop && View.Node.TouchPoint() is { } grip; drag++)
        {
            var way = Vector3.Transform(Across(point), Quaternion.Conjugate(View.camRotation.Rotation));
            float degrees = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
            if (Math.Abs(degrees) < CloseDegrees) break;
            hand.Drag(grip, new(Math.Clamp(degrees / View.sensitivity / Hand.FrameSeconds, -LongestDrag, LongestDrag), 0), .25f);
        }
        Wait(.3f);
    }

    /// <summary>Walks into its booth, turns to it and taps it.</summary>
    public bool Fetch(ClothingDisplayItem item)
    {
        var rug = Map.booths.First(booth => booth.clothing.Contains(item)).Node;
        foreach (var place in (Vector3[])[rug.Position, item.Node.Position])
        {
            WalkTo(place);
            LookAt(item.Node.Position);
            if (TapInRoom(item)) return true;
        }
        return false;
    }

    bool TapInRoom(ClothingDisplayItem item)
    {
        Wait(RotateView.SecondsBetweenTaps - .3f);
        var box = item.Node.Require<BoxCollider>();
        foreach (var grip in Grips)
        {
            if (!CanShop || !item.canClick) return false;
            if (Camera.Main!.ToScreen(box.Node.ToWorld(box.Centre + box.Size * grip)) is not { } point) continue;
            if (!Pointer.Reaches(View.Node, point)) continue;
            if (Rays.Cast(Camera.Main.RayThrough(point), RotateView.Reach, View.layer)?.Collider != box) continue;
            hand.Tap(point);
            hand.Wait(.6f);
            return true;
        }
        return false;
    }

    Vector3 Across(Vector3 point) => (point - Doll.Node.Position).Level();
}

/*
 * Registers how the street's van and walkers are made, so that CarSpawner and PasserbyCreator can
 * load them by path. BuildCar puts the Car component and its animator on the root and moves only
 * the Body child, so the root stays at the parking place. The two driving clips call back into Car
 * when they end, which is how its loop goes on.
 */
namespace Zennora.Game.Renovation.Outdoor;

/// <summary>The street's car and its passers-by.</summary>
public static class OutdoorTemplates
{
    /// <summary>The street runs this way across the screen, along the house's front.</summary>
    public static readonly Vector2 StreetAxis = Vector2.Normalize(new Vector2(2, -1));

    private const float DriveSeconds = 3.5f, DriveLength = 16;

    public static void Register()
    {
        Resources.RegisterTemplate(CarSpawner.CarPath, BuildCar);
        Resources.Register(PasserbyCreator.ConfigPath, () => new PasserbySO(
            [.. PasserbyLooks.All.Select(look => new Template(() => PasserbyLooks.Build(look)))]));
    }

    /// <summary>Parked at its node; it comes from up the street and leaves down it, and is hidden while away.</summary>
    public static Node BuildCar()
    {
        var root = new Node("Car01_Anim");
        var body = new Node("Body", root);
        body.Add(new SpriteRenderer { Sprite = Art.Get("street/van_east") });
        var car = root.Add(new Car());

        // The axis is about (0.894, -0.447), so at length 16 the van starts near (-14.3, 7.2) and
        // leaves towards (14.3, -7.2), relative to its parking place.
        var (from, to) = (-StreetAxis * DriveLength, StreetAxis * DriveLength);
        var animator = root.Add(new Animator { DefaultState = nameof(CarBehaviour.WaitForMoveAway) });
        animator.Add(nameof(CarBehaviour.BeforeArrival)).Move(body, from).Active(body, false);
        animator.Add(nameof(CarBehaviour.Arrival), DriveSeconds)
            .Active(body, true).Move(body, (0, from.X, from.Y), (DriveSeconds, 0, 0, Ease.OutQuad))
            .AtEnd(() => car.AnimatorHandler(Car.Arrived)).Then(nameof(CarBehaviour.WaitForMoveAway));
        // Its pose is the point where the arrival clip ends and the departure clip begins, so
        // neither change makes the van jump.
        animator.Add(nameof(CarBehaviour.WaitForMoveAway)).Move(body, Vector2.Zero).Active(body, true);
        animator.Add(nameof(CarBehaviour.MoveAway), DriveSeconds)
            .Active(body, true).Move(body, (0, 0, 0), (DriveSeconds, to.X, to.Y, Ease.InQuad))
            .AtEnd(() => car.AnimatorHandler(Car.Left)).Then(nameof(CarBehaviour.WaitForArrival));
        animator.Add(nameof(CarBehaviour.WaitForArrival)).Move(body, to).Active(body, false);
        animator.Add(nameof(CarBehaviour.Stop));
        // Car sets triggers by these names; the other states are entered through Play or a clip's
        // Then.
        animator.When(nameof(CarBehaviour.Arrival), to: nameof(CarBehaviour.Arrival));
        animator.When(nameof(CarBehaviour.MoveAway), to: nameof(CarBehaviour.MoveAway));
        return root;
    }
}

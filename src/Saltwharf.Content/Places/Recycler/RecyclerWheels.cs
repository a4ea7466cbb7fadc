namespace Saltwharf.Content;

/// <summary>The recycler's three wheels in their stand, with the two zones that their holders pass.</summary>
internal static class RecyclerWheels
{
    private const float HolderRadius = 0.3f;

    /// <summary>Wide enough that no holder of the fastest wheel skips a zone between two slow frames.</summary>
    private const float ZoneRadius = 0.6f;

    /// <summary>
    /// Degrees past the top. A holder touches the zone some 20 degrees earlier, while its fish is upright.
    /// </summary>
    private const float DropAngle = 30;

    /// <summary>Returns the wheels by level, all hidden.</summary>
    /// <param name="newFeeler">Makes the component that hears a holder pass a zone.</param>
    public static List<SceneObject> AddTo(SceneObject place, Func<Component> newFeeler)
    {
        var outlets = Enum.GetValues<FishType>()
            .Select(species => (new SitePlan.Stock(species).Line[0] - SitePlan.Recycler.Wheel, Palette.Of(species)));
        var stand = place.AddMesh("Wheel stand", m => WheelModel.Stand(m, outlets), SitePlan.Recycler.Wheel).Owner;
        stand.Add(new BoxCollider { Center = new(0, 1, 0.3f), Size = new(6.6f, 2, 5) });

        // Turned so that the wheels face the camera and run clockwise.
        var axle = stand.AddChild("Axle", Vector3.UnitY * WheelModel.AxleHeight);
        axle.LocalEulerAngles = new Vector3(0, 90, 0);
        AddZone(axle, Tags.FishRec, angle: 180);
        AddZone(axle, Tags.Platform, DropAngle);
        return [.. WheelModel.Levels.Select(model => AddWheel(axle, model, newFeeler))];
    }

    private static Vector3 OnRim(Vector3 turn) => Rotations.Euler(turn).Rotate(Vector3.UnitY * WheelModel.Radius);

    private static void AddZone(SceneObject axle, string tag, float angle)
    {
        var zone = axle.AddChild($"{tag} zone", OnRim(new Vector3(angle, 0, 0)));
        zone.Tag = tag;
        zone.Add(new SphereCollider { Radius = ZoneRadius, Layer = CollisionLayers.Mechanism });
    }

    private static SceneObject AddWheel(SceneObject axle, WheelModel model, Func<Component> newFeeler)
    {
        var wheel = axle.AddMesh("Wheel", model.Wheel).Owner.Hidden();
        for (var i = 0; i < model.Holders; i++)
        {
            var holder = wheel.AddChild("Holder", OnRim(model.TurnOf(i)));
            holder.LocalEulerAngles = model.TurnOf(i);
            var feeler = holder.AddChild("Feeler");
            feeler.Add(
                new SphereCollider { Radius = HolderRadius, IsTrigger = true, Detects = CollisionLayers.Mechanism });
            feeler.Add(newFeeler());
        }

        return wheel;
    }
}

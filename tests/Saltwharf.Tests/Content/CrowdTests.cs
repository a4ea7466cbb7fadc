/*
 * A customer's object stays where the rules put it, while the crowd may draw its model aside;
 * these tests measure both. Each spawns people in a clearing or by a gate, advances the game by
 * ticks or seconds, and compares heads as circles seen from above, or the shift between model and
 * object. Some look only at the settled state, others at each frame, since a fault may last only a
 * moment.
 */
namespace Saltwharf.Tests.Content;

public sealed class CrowdTests : IDisposable
{
    private static readonly Vector3 Clearing = new(20, 0, -205);

    private readonly TestGame game = TestGame.FromSave("task_manager;5");

    /// <summary>
    /// Looked up at each use, so no test holds on to an earlier scene's crowd.
    /// </summary>
    private static Crowd Crowd => Scene.Find<Crowd>()!;

    /// <summary>The customers' template whose head, hair and hat included, is the widest from above.</summary>
    private static Template<Customer> WidestHead => CustomerTemplates.All[
        Outfits.Customers.Select((outfit, i) => (Crown.Of(outfit.Body.Head).Radius, i)).Max().i];

    /// <summary>
    /// At a distance of 0 both stand on one spot, where the line between them gives no direction to
    /// part in.
    /// </summary>
    public static TheoryData<string, float> Neighbours => new()
    {
        { "customer", 1.2f },
        { "customer", 0 },
        { "lady", 0.8f },
        { "fisherman", 1.4f },
        { "receptionist", 1.2f },
        { "vip", 1.2f },
        { "vip", 0 },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void HoldsEachPersonFromTheirAppearanceUntilTheyGo()
    {
        // The game has to run before each look at the crowd, after spawning and after destroying
        // alike.
        game.Run(0.1f);
        Assert.Contains(TestGame.Fisherman.Owner, Crowd.People);
        SceneObject[] comers =
        [
            StoryCast.Data.Wife_of_Drowned.Spawn(Clearing).Owner, CustomerTemplates.All[0].Spawn().Owner,
            BoosterPeople.Vip.Spawn().Owner, BoosterPeople.Receptionist.Spawn(),
        ];
        game.Run(0.1f);
        Assert.All(comers, comer => Assert.Contains(comer, Crowd.People));

        foreach (var comer in comers)
            comer.Destroy();
        game.Run(0.1f);
        Assert.All(comers, comer => Assert.DoesNotContain(comer, Crowd.People));
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void ACustomerKeepsItsHeadClearOfWhoeverStandsBesideItWithoutLeavingItsPlace(string who, float apart)
    {
        var beside = Clearing + new Vector3(apart, 0, 0);
        var neighbour = who switch
        {
            "lady" => StoryCast.Data.Wife_of_Drowned.Spawn(beside).model,
            "fisherman" => TestGame.Fisherman.model,
            "receptionist" => BoosterPeople.Receptionist.Spawn(beside).Child("Model"),
            "vip" => BoosterPeople.Vip.Spawn(beside).Owner.Child("Model"),
            _ => WidestHead.Spawn(beside).model,
        };
        // The fisherman is already in the game, so he is moved to the spot where others would be
        // spawned.
        if (who == "fisherman")
            game.StandAt(beside);
        // The neighbour has a second to settle before the customer appears, and both have two more
        // before the measurement.
        game.Run(1);
        var customer = WidestHead.Spawn(Clearing);
        game.Run(2);

        // Exact equality, as making room may move the model but not the object.
        Assert.Equal(Clearing, customer.Position);
        var ((at, reach), (otherAt, otherReach)) = (Heads.Of(customer), Heads.Of(neighbour));
        // Touching is allowed: reaches of 0.5 and 0.4 need a distance of at least 0.9.
        Assert.InRange(Vector3.Distance(at, otherAt), reach + otherReach, float.MaxValue);
    }

    /// <summary>A customer pops in growing from nothing beside another, faster than a body may make room.</summary>
    [Fact]
    public void ACustomerWhoPopsInBesideAnotherKeepsItsHeadClearAsItGrows()
    {
        var neighbour = WidestHead.Spawn(Clearing + new Vector3(1.2f, 0, 0));
        game.Run(1);
        var comer = WidestHead.Spawn(Clearing);
        // Half a second, checked in every frame, because an overlap while growing would be gone by
        // the end.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Tick(1 / 60f);
            var ((at, reach), (otherAt, otherReach)) = (Heads.Of(comer), Heads.Of(neighbour));
            Assert.InRange(Vector3.Distance(at, otherAt), reach + otherReach, float.MaxValue);
        }
    }

    /// <summary>An impatient customer stamps leaning forward, further than a head sways.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ACustomerWhoStampsInAQueueKeepsItsHeadClearOfTheNext(int side)
    {
        // Clear enough of each other's heads as they stand that nobody needs to step aside.
        var stamper = WidestHead.Spawn(Clearing);
        var standing = Heads.Of(stamper).Reach;
        // With a reach of 0.5 the two stand 1.3 apart, which leaves 0.3 between their heads. The
        // sign of side puts the neighbour before or behind.
        var neighbour = WidestHead.Spawn(Clearing + new Vector3(0, 0, side * (2 * standing + 0.3f)));
        game.Run(0.1f);
        stamper.animator.SetFloat(AnimatorParameters.AngryBlend, 0);
        stamper.animator.SetBool(AnimatorParameters.IsAngry, true);
        game.Run(1);

        for (var step = 0; step < 10; step++)
        {
            game.Run(0.05f);
            // Without this the test could pass on a customer who stands still and never leans.
            Assert.Equal("Stamping", stamper.animator.CurrentClip.Name);
            var ((at, reach), (otherAt, otherReach)) = (Heads.AsClipHolds(stamper), Heads.AsClipHolds(neighbour));
            Assert.InRange(Vector3.Distance(at, otherAt), reach + otherReach, float.MaxValue);
        }
    }

    /// <summary>
    /// One hurries right through where another stands, as customers pass a gate; both make room smoothly, however
    /// often the picture is drawn.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ABodyMakesRoomNoFasterThanAPersonWalks(int framesPerSecond)
    {
        Customer[] pair = [WidestHead.Spawn(Clearing), WidestHead.Spawn(Clearing - new Vector3(0, 0, 6))];
        var frameTime = 1f / framesPerSecond;
        game.Tick(frameTime);
        // The duration makes it three times walking speed: at a moveSpeed of 2, the 12 units take
        // 2 seconds. Linear easing keeps that speed constant.
        var hurry = pair[1].Owner.MoveTo(Clearing + new Vector3(0, 0, 6), 12 / (3 * pair[1].moveSpeed)).Ease(Ease.Linear);

        // The first shifts are taken after a tick, so that the loop compares one frame with the
        // next.
        var shifts = pair.Select(ShiftOf).ToArray();
        var widest = 0f;
        while (hurry.IsActive)
        {
            game.Tick(frameTime);
            for (var i = 0; i < pair.Length; i++)
            {
                var shift = ShiftOf(pair[i]);
                // The limit shrinks with the frame: at a moveSpeed of 2 it is 0.1 units at 20
                // frames a second and 0.033 at 60.
                Assert.InRange(Vector3.Distance(shift, shifts[i]), 0, pair[i].moveSpeed * frameTime);
                shifts[i] = shift;
            }

            widest = Math.Max(widest, shifts[0].Length());
        }

        // Guards against an empty success, in which the one standing never made room at all.
        Assert.InRange(widest, 0.5f, float.MaxValue);
    }

    /// <summary>A customer who stands at their place is drawn on it, and one who walks by steps around them.</summary>
    [Fact]
    public void OneWhoWalksPastGivesWayToOneWhoStandsAtTheirPlace()
    {
        var standing = WidestHead.Spawn(Clearing);
        var walker = WidestHead.Spawn(Clearing - new Vector3(0, 0, 6));
        // An amount above zero marks a customer who is still buying. One with nothing left to buy
        // gives way even while standing.
        standing.Amount = walker.Amount = 3;
        game.Run(0.1f);
        walker.MoveUp(Clearing + new Vector3(0, 0, 6));

        var widest = 0f;
        // The condition carries the assertion, so the standing customer is checked throughout the
        // walk and not just at its end.
        game.RunUntil(() =>
        {
            Assert.Equal(Vector3.Zero, ShiftOf(standing));
            widest = Math.Max(widest, ShiftOf(walker).Length());
            return !walker.IsMoving;
        });
        Assert.InRange(widest, 1, float.MaxValue);
    }

    /// <summary>The gate's wall is behind one of two who stand in each other; the push is not made into it.</summary>
    [Fact]
    public void NoBodyIsShiftedIntoASolid()
    {
        var gate = Scene.FindAll<Queue>().Single(queue => queue.enterPosition == EnterPositions.Second).Owner;
        var wall = gate.Get<BoxCollider>().Bounds;
        var before = new Vector3(wall.Center.X, 0, wall.Min.Z - 0.5f);
        // Proves the set-up: the point lies 0.1 beyond the wall's near face, so a push that way
        // would meet a solid.
        Assert.True(PhysicsWorld.Current.IsBlocked(before + new Vector3(0, 1, 0.6f), 0.4f));
        var backed = WidestHead.Spawn(before);
        // The second stands 0.3 further from the wall, so parting the two pushes the first towards
        // it.
        WidestHead.Spawn(before - new Vector3(0, 0, 0.3f));

        for (var frame = 0; frame < 120; frame++)
        {
            game.Tick();
            // The first starts 0.5 from the wall and the circle's radius is 0.4, so only 0.1 is
            // free behind it.
            Assert.False(PhysicsWorld.Current.IsBlocked(backed.model.Position + Vector3.UnitY, 0.4f));
        }
    }

    /// <summary>
    /// Zero when the model is drawn right on its object; differences in height are left out.
    /// </summary>
    private static Vector3 ShiftOf(Customer customer) => (customer.model.Position - customer.Position).Flat();
}

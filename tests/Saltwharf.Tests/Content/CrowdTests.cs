namespace Saltwharf.Tests.Content;

public sealed class CrowdTests : IDisposable
{
    private static readonly Vector3 Clearing = new(20, 0, -205);

    private readonly TestGame game = TestGame.FromSave("task_manager;5");

    private static Crowd Crowd => Scene.Find<Crowd>()!;

    /// <summary>The customers' template whose head, hair and hat included, is the widest from above.</summary>
    private static Template<Customer> WidestHead => CustomerTemplates.All[
        Outfits.Customers.Select((outfit, i) => (Crown.Of(outfit.Body.Head).Radius, i)).Max().i];

    public static TheoryData<string, float> Neighbours => new()
    {
        { "customer", 1.2f },
        { "customer", 0 },
        { "lady", 0.8f },
        { "fisherman", 1.4f },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void HoldsEachPersonFromTheirAppearanceUntilTheyGo()
    {
        game.Run(0.1f);
        Assert.Contains(TestGame.Fisherman, Crowd.People);
        var (lady, customer) = (StoryCast.Data.Wife_of_Drowned.Spawn(Clearing), CustomerTemplates.All[0].Spawn());
        game.Run(0.1f);
        Assert.Contains(lady, Crowd.People);
        Assert.Contains(customer, Crowd.People);

        lady.Owner.Destroy();
        customer.Owner.Destroy();
        game.Run(0.1f);
        Assert.DoesNotContain(lady, Crowd.People);
        Assert.DoesNotContain(customer, Crowd.People);
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void ACustomerKeepsItsHeadClearOfWhoeverStandsBesideItWithoutLeavingItsPlace(string who, float apart)
    {
        var beside = Clearing + new Vector3(apart, 0, 0);
        Humanoid neighbour = who switch
        {
            "lady" => StoryCast.Data.Wife_of_Drowned.Spawn(beside),
            "fisherman" => TestGame.Fisherman,
            _ => WidestHead.Spawn(beside),
        };
        if (who == "fisherman")
            game.StandAt(beside);
        game.Run(1);
        var customer = WidestHead.Spawn(Clearing);
        game.Run(2);

        Assert.Equal(Clearing, customer.Position);
        var ((at, reach), (otherAt, otherReach)) = (Heads.Of(customer), Heads.Of(neighbour));
        Assert.InRange(Vector3.Distance(at, otherAt), reach + otherReach, float.MaxValue);
    }
}

/*
 * Checks which enter, exit, begin and end events reach the listeners on a node, and in what order.
 * Every Ear a test attaches writes to the shared list heard, under the name of its own node.
 * Expect runs the world for half a second, compares the list and empties it, so each call covers
 * just what happened since the one before.
 */
namespace Ramvolt.Engine.Tests;

public sealed class SensorTests : IDisposable
{
    static readonly Vector3 Outside = new(20, 0, 0);

    readonly TestWorld world = new();
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_teleported_character_leaves_one_zone_before_it_enters_the_next()
    {
        Zone("A", Vector3.Zero);
        Zone("B", Outside);
        // The wall fills the middle of zone A, so the visitor arrives inside a solid and must be
        // heard entering all the same.
        Props.Wall(Vector3.Zero, 1, 1);
        var visitor = Props.Place(new Character(0.4f, 2), Outside);
        Expect("enter B");

        visitor.Position = Vector3.Zero;

        // Zone A was made before B, so going through the zones one by one in creation order would
        // report the entry first.
        Expect("exit B", "enter A");
    }

    [Fact]
    public void Switching_either_side_off_is_silent_and_on_again_is_a_new_entry()
    {
        var zone = Zone("A", Vector3.Zero).Node;
        var visitor = Props.Place(new Character(0.4f, 2), Vector3.Zero).Node;
        Expect("enter A");

        foreach (var node in new[] { zone, visitor })
        {
            // Off and on with no step between still counts as a new entry, although no step ever
            // saw the node gone. Below, a step does run while it is off, and no exit may be heard.
            node.SetActive(false);
            node.SetActive(true);
            Expect("enter A");
            node.SetActive(false);
            Expect();
            node.SetActive(true);
            Expect("enter A");
        }
    }

    [Fact]
    public void A_zone_that_shrinks_to_nothing_is_left()
    {
        var zone = Zone("A", Vector3.Zero);
        Props.Place(new Character(0.4f, 2), Vector3.Zero);
        Expect("enter A");

        // Unlike switching the node off, scaling it to nothing leaves the zone active, so the exit
        // is reported.
        zone.Node.LocalScale = Vector3.Zero;

        Expect("exit A");
    }

    [Fact]
    public void A_listener_that_throws_still_hears_of_the_others_and_one_that_hides_its_zone_does_not()
    {
        Zone("faulty", Vector3.Zero).Entered = () => throw new InvalidOperationException();
        var shy = Zone("shy", Vector3.Zero);
        // Shy hides its zone during the first visitor's entry, so the second visitor's entry is
        // dropped. Faulty throws both times and is still told of both, which leaves two faults.
        shy.Entered = () => shy.Node.SetActive(false);
        Props.Place(new Character(0.4f, 2), Vector3.Zero);
        Props.Place(new Character(0.4f, 2), Vector3.Zero);

        Expect("enter faulty", "enter faulty", "enter shy");
        Assert.Equal(2, world.TakeFaults().Length);
    }

    [Fact]
    public void A_contact_lasts_while_a_body_stands_against_a_solid_and_needs_the_matrix()
    {
        Physics.Matrix = new CollisionMatrix().Collide(1, 2);
        Props.Wall(new Vector3(0, 0, 2), 2, 2, layer: 2).Node.Named("station").Attach(new Ear(heard));
        // This character stands inside the station, but the matrix pairs only layers 1 and 2, so
        // it makes no contact.
        Props.Place(new Character(0.4f, 2), new Vector3(0, 0, 2), layer: 3);
        var body = Props.Place(new Body(0.4f, 2), Vector3.Zero, layer: 1);

        // The wall's face is at z = 1 and the body's radius is 0.4, so they touch after 0.6 units.
        // Half a second at speed 7 would cover 3.5.
        body.Velocity = 7 * Vector3.UnitZ;
        Expect("begin station");
        body.Velocity = Vector3.Zero;
        Expect();
        body.Velocity = -Vector3.UnitZ;
        Expect("end station");
    }

    Ear Zone(string name, Vector3 position) =>
        Props.Place(new BoxCollider(2, 2, 2) { IsTrigger = true }, position).Node.Named(name).Attach(new Ear(heard));

    void Expect(params string[] events)
    {
        world.Run(0.5f);
        Assert.Equal(events, heard);
        heard.Clear();
    }

    sealed class Ear(List<string> heard) : Component, ITriggerListener, IContactListener
    {
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // The entry is noted before the callback runs, so it stays in the list even when the
            // callback throws.
            heard.Add($"enter {Node.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => heard.Add($"exit {Node.Name}");

        public void OnContactBegin(Collider other) => heard.Add($"begin {Node.Name}");

        public void OnContactEnd(Collider other) => heard.Add($"end {Node.Name}");
    }
}

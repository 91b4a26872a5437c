/*
 * Checks when the event nodes run their trigger and which objects they pass on. NodeWorld.Install
 * puts an event on an object and returns the trigger with a list that gains a pair for each run,
 * so the tests cause something in the world and compare that list. Equip and layer events are
 * driven by direct calls, while hotspots, 3D contacts and destruction need world steps to take
 * effect. The layer tests also read LastTrigger, which the layer events share.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace CommunityNodes.Tests;

public class EventTests
{
    private static Bag NewBag(string name) => new SceneObject(name).AddComponent<Bag>()!;

    /// <summary>
    /// Makes a new item and runtime item per call, so repeated equips never reuse one.
    /// </summary>
    private static RuntimeItem Key()
    {
        var item = Asset.Create<Item>();
        item.Configure("Key");
        return new RuntimeItem(item);
    }

    /// <summary>
    /// The chosen index comes from a decimal getter, so 2.9 selects index 2 and not 3.
    /// </summary>
    [Theory]
    [InlineData(2.0, 2, true)]
    [InlineData(0.0, 2, false)]
    [InlineData(2.9, 2, true)]   // the index getter is truncated
    [InlineData(2.0, 3, false)]
    public void EquippingFiresOnlyForTheChosenIndex(double chosen, int equipped, bool fires)
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        var host = new SceneObject("Armoury");
        var (_, runs) = NodeWorld.Install(host,
            new EventInventoryOnEquipSlot(GetGameObjectInstance.Create(bag.SceneObject), new PropertyGetInteger(new GetDecimalConstant(chosen))));

        bag.Equipment.Equip(Key(), equipped);

        // A run pairs the object holding the trigger with the bag's object as the target.
        Assert.Equal(fires ? [(host, bag.SceneObject)] : [], runs);
    }

    /// <summary>
    /// Counts runs to find the subscriptions: one equip while enabled, one while disabled and one
    /// after enabling again must give 1 + 0 + 1 = 2. A second subscription left by start would give
    /// more, and one left after disabling would give 3.
    /// </summary>
    [Fact]
    public void EnableAndStartLeaveOneSubscriptionAndDisableLeavesNone()
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        var (trigger, runs) = NodeWorld.Install(new SceneObject("Armoury"),
            new EventInventoryOnEquipSlot(GetGameObjectInstance.Create(bag.SceneObject), GetDecimalInteger.Create(1)));
        world.Step();

        bag.Equipment.Equip(Key(), 1);
        trigger.Enabled = false;
        bag.Equipment.Equip(Key(), 1);
        trigger.Enabled = true;
        bag.Equipment.Equip(Key(), 1);

        Assert.Equal(2, runs.Count);
    }

    /// <summary>
    /// The getter is changed between installation and the first frame, so the bag subscribed to at
    /// first is no longer the one it yields.
    /// </summary>
    [Fact]
    public void TheFirstFrameMovesTheSubscriptionToTheBagFoundThen()
    {
        using var world = new NodeWorld();
        Bag first = NewBag("First");
        Bag second = NewBag("Second");
        var which = new SwitchGetGameObject { Current = first.SceneObject };
        var (_, runs) = NodeWorld.Install(new SceneObject("Armoury"), new EventInventoryOnEquipSlot(which.Field, GetDecimalInteger.Create(0)));

        which.Current = second.SceneObject;
        world.Step();
        first.Equipment.Equip(Key(), 0);
        second.Equipment.Equip(Key(), 0);

        // Single fails if the first bag still fires as well, so it proves that the old
        // subscription was dropped and not just joined by a new one.
        Assert.Equal(second.SceneObject, runs.Single().Target);
    }

    /// <summary>
    /// Disabling is part of the test: it has to cope with never having subscribed, without logging
    /// an error.
    /// </summary>
    [Fact]
    public void WithoutABagTheEquipEventStaysQuiet()
    {
        using var world = new NodeWorld();
        var (trigger, runs) = NodeWorld.Install(new SceneObject("Armoury"), new EventInventoryOnEquipSlot());
        world.Step();
        trigger.Enabled = false;
        Assert.Empty(runs);
        Assert.Empty(NodeWorld.Errors());
    }

    /// <summary>
    /// The radius is 2, so moving from 10 to 1.5 turns the hotspot on and moving to 3 turns it off,
    /// one run each. The move to the centre would turn it on again, but the trigger is disabled by
    /// then.
    /// </summary>
    [Fact]
    public void AHotspotThatTurnsOnAndOffFiresTwiceWithTheTriggersObjectThenNotOnceDisabled()
    {
        using var world = new NodeWorld();
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        var lamp = new SceneObject("Lamp");
        lamp.AddComponent<Hotspot>()!.Configure(GetGameObjectInstance.Create(walker), 2f);
        var (trigger, runs) = NodeWorld.Install(lamp, new EventOnHotspotOnChange());
        // Lets the hotspot settle with the walker outside; the final list shows that this adds no
        // run.
        world.Step();

        walker.Transform.Position = new Vector3(1.5f, 0f, 0f);
        world.Step();
        walker.Transform.Position = new Vector3(3f, 0f, 0f);
        world.Step();
        trigger.Enabled = false;
        walker.Transform.Position = Vector3.zero;
        world.Step();

        Assert.Equal([(lamp, lamp), (lamp, lamp)], runs);
    }

    /// <summary>
    /// Columns are the object's layer, the mask and whether it passes. The mask -5 has all bits set
    /// but bit 2, so layer 0 passes and layer 2 does not. For layer 5 the bit is 32, which a mask
    /// of 16 lacks.
    /// </summary>
    public static TheoryData<int, int, bool> Masks => new()
    {
        { 0, -5, true },
        { 2, -5, false },          // the default leaves out layer 2
        { 31, -1, false },         // the sign bit: layer 31 never passes
        { 31, int.MinValue, false },
        { 5, 1 << 5, true },
        { 5, 1 << 4, false },
    };

    /// <summary>
    /// Sends the 2D messages directly, so no step is needed and the mask alone decides the outcome.
    /// </summary>
    [Theory]
    [MemberData(nameof(Masks))]
    public void LayerEventsPassAnObjectByItsLayerBit(int layer, int mask, bool passes)
    {
        using var world = new NodeWorld();
        var pad = new SceneObject("Pad");
        Collider2D padCollider = pad.AddComponent<Collider2D>()!;
        var (_, entered) = NodeWorld.Install(pad, new EventTriggerEnterLayer(mask));
        var (_, exited) = NodeWorld.Install(pad, new EventTriggerExitLayer(mask));
        var ball = new SceneObject("Ball") { Layer = layer };
        Collider2D ballCollider = ball.AddComponent<Collider2D>()!;

        Physics2D.SendTriggerEnter(padCollider, ballCollider);
        Physics2D.SendTriggerExit(padCollider, ballCollider);

        Assert.Equal(passes ? [(pad, ball)] : [], entered);
        Assert.Equal(passes ? [(pad, ball)] : [], exited);
        // A filtered object must not be recorded either, so LastTrigger.Enter stays null when the
        // mask rejects it.
        Assert.Equal(passes ? ball : null, LastTrigger.Enter);
    }

    /// <summary>
    /// Two enters and one exit give three snapshots. At the exit of the first object the last enter
    /// is still the second, which shows that the two values are kept apart.
    /// </summary>
    [Fact]
    public void TheLastTriggerObjectIsSetBeforeTheTriggerRunsAndAnExitLeavesTheLastEnterAlone()
    {
        using var world = new NodeWorld();
        var pad = new SceneObject("Pad");
        Collider2D padCollider = pad.AddComponent<Collider2D>()!;
        var (enterTrigger, _) = NodeWorld.Install(pad, new EventTriggerEnterLayer());
        var (exitTrigger, _) = NodeWorld.Install(pad, new EventTriggerExitLayer());
        var seen = new List<(SceneObject?, SceneObject?)>();
        // Taken before the trigger executes, so a value present here was stored before any of its
        // instructions could read it.
        enterTrigger.EventBeforeExecute += _ => seen.Add((LastTrigger.Enter, LastTrigger.Exit));
        exitTrigger.EventBeforeExecute += _ => seen.Add((LastTrigger.Enter, LastTrigger.Exit));
        Collider2D first = new SceneObject("First").AddComponent<Collider2D>()!;
        Collider2D second = new SceneObject("Second").AddComponent<Collider2D>()!;

        Physics2D.SendTriggerEnter(padCollider, first);
        Physics2D.SendTriggerEnter(padCollider, second);
        Physics2D.SendTriggerExit(padCollider, first);

        Assert.Equal([(first.SceneObject, null), (second.SceneObject, null), (second.SceneObject, first.SceneObject)], seen);
    }

    [Fact]
    public void ThreeDimensionalContactsFireOnceTheEventHasGivenTheTriggerABody()
    {
        using var world = new NodeWorld();
        var pad = new SceneObject("Pad");
        var zone = pad.AddComponent<BoxCollider>()!;
        zone.IsTrigger = true;
        zone.Size = new Vector3(2f, 1f, 2f);
        var (_, entered) = NodeWorld.Install(pad, new EventTriggerEnterLayer());
        var (_, exited) = NodeWorld.Install(pad, new EventTriggerExitLayer());
        var walker = new SceneObject("Walker").AddComponent<BoxCollider>()!;
        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        // A step with the walker far away, so the later overlap is a new contact and not one that
        // existed from the start.
        world.Step();

        walker.Transform.Position = Vector3.zero;
        // Two steps with the walker inside still have to give one run, as the list below holds a
        // single enter.
        world.Step(2);
        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        world.Step(2);

        // The test adds only a collider to the pad, so the body must have come from installing the
        // events.
        Assert.NotNull(pad.GetComponent<PhysicsBody>());
        Assert.Equal([(pad, walker.SceneObject)], entered);
        Assert.Equal([(pad, walker.SceneObject)], exited);
        Assert.Equal(walker.SceneObject, LastTrigger.Exit);
    }

    /// <summary>
    /// The destroyed object has to arrive as both parts of the pair, so the event passes it on even
    /// while it is going away.
    /// </summary>
    [Fact]
    public void DestroyingTheTriggersObjectRunsItWithThatObject()
    {
        using var world = new NodeWorld();
        var crate = new SceneObject("Crate");
        var (_, runs) = NodeWorld.Install(crate, new EventOnDestroy());
        world.Step();

        EngineObject.Destroy(crate);
        // The list is read only after this step, which gives the destruction a frame to take
        // place.
        world.Step();

        Assert.Equal([(crate, crate)], runs);
    }
}

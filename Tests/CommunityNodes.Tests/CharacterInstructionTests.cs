/*
 * Runs the marker walk and the follow-or-retreat instruction on a real Character in a NodeWorld,
 * and checks where it goes and when the instruction's task ends. The helpers build the walker, the
 * markers and the list variable, and need an open NodeWorld. Tests start the node through RunNode
 * and then step the world by frames, since movement and waits advance only there.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CommunityNodes.Tests;

public class CharacterInstructionTests
{
    private static Character Walker(Vector3 position)
    {
        var walker = new SceneObject("Walker", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        walker.Transform.Position = position;
        return walker;
    }

    /// <summary>
    /// ChangeList gives the list its element type before anything is pushed. With no arguments the
    /// list stays empty, which is the empty case of a test below.
    /// </summary>
    private static CollectorListVariable Markers(params SceneObject[] elements)
    {
        var list = new SceneObject("Markers").AddComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(ValueGameObject.TYPE_ID));
        foreach (SceneObject element in elements) list.Push(element);
        return new CollectorListVariable(GetGameObjectInstance.Create(list.SceneObject));
    }

    private static SceneObject MarkerAt(Vector3 position)
    {
        var marker = new SceneObject("Marker").AddComponent<Marker>()!;
        marker.Transform.Position = position;
        return marker.SceneObject;
    }

    /// <summary>
    /// The marker is 20 units off and the walk would stop 4 short of it, at z 16, so a final z
    /// below 16 proves the task ended on the way.
    /// </summary>
    [Fact]
    public void AOneMarkerListSendsTheCharacterThereAndTheWaitEndsInRealTimeWhetherOrNotItArrived()
    {
        using var world = new NodeWorld();
        Floor.Make();
        Character walker = Walker(Vector3.zero);
        world.Step();
        var node = new InstructionMoveToRandomMarker(Markers(MarkerAt(new Vector3(0f, 0f, 20f))), GetGameObjectInstance.Create(walker.SceneObject), 0.5f);

        Task run = RunNode.Start(node, new Args());
        world.Step(20);
        float walked = walker.Transform.Position.z;
        // With game time frozen, only a wait in real time can still end: 0.5 s is not over after
        // 29 steps but is after 31.
        Time.TimeScale = 0f;
        world.Step(9);
        bool doneEarly = run.IsCompleted;
        world.Step(2);

        Assert.InRange(walked, 1f, 2f);
        Assert.False(doneEarly);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.True(walker.Transform.Position.z < 16f);
    }

    /// <summary>
    /// From 0 towards a marker at x 6, stopping 4 units short gives x 2, with 0.1 of tolerance.
    /// </summary>
    [Fact]
    public void TheWalkStopsWithinFourUnitsOfTheMarker()
    {
        using var world = new NodeWorld();
        Floor.Make();
        Character walker = Walker(Vector3.zero);
        world.Step();

        RunNode.Start(new InstructionMoveToRandomMarker(Markers(MarkerAt(new Vector3(6f, 0f, 0f))), GetGameObjectInstance.Create(walker.SceneObject), 2f), new Args());
        world.Step(120);

        Assert.InRange(walker.Transform.Position.x, 1.9f, 2.1f);
    }

    /// <summary>
    /// RunNode.Now fails unless the task completes within the call, so this also proves that the 2
    /// s wait is skipped.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmptyListOrAnElementWithoutAMarkerFinishesAtOnce(bool plainObject)
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);
        CollectorListVariable markers = plainObject ? Markers(new SceneObject("Rock")) : Markers();

        RunNode.Now(new InstructionMoveToRandomMarker(markers, GetGameObjectInstance.Create(walker.SceneObject), 2f), new Args());
    }

    /// <summary>
    /// The limit itself belongs to following: 1.99 backs away, 2 follows.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(1.99f, true)]
    [InlineData(2f, false)]
    [InlineData(2.5f, false)]
    public void BelowTheMinimumTheCharacterBacksAwayOnceAndOtherwiseItFollows(float distance, bool backsAway)
    {
        using var world = new NodeWorld();
        Character pet = Walker(new Vector3(distance, 0f, 0f));
        var owner = new SceneObject("Owner");
        world.Step();
        // Read after the first step, so that what this step does to the position is not counted as
        // the node's movement.
        Vector3 before = pet.Transform.Position;

        RunNode.Now(new InstructionCharacterNavigationFollowStartMod(GetGameObjectInstance.Create(pet.SceneObject), GetGameObjectInstance.Create(owner)), new Args());

        if (backsAway)
        {
            Assert.Null(pet.Motion.Following);
            // The owner is at the origin, so away means towards +x; the move is one frame long at
            // 1 unit per second.
            Assert.Equal(before.x + NodeWorld.Frame, pet.Transform.Position.x, 4);
        }
        else
        {
            // 2 and 4 are the node's default minimum and maximum distance.
            Assert.Equal(new FollowInfo(owner.Transform, 2f, 4f), pet.Motion.Following);
            Assert.Equal(before, pet.Transform.Position);
        }
    }
}

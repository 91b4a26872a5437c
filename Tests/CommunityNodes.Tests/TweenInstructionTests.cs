/*
 * Tests nodes that change a value over time, namely an image's fill and a character's interaction
 * radius, and one that sets the radius and mode directly. A test starts the node, advances the
 * world by a chosen number of frames and reads the property between steps. At 60 frames a second,
 * 15 frames are a quarter of a second and 30 are half. Nodes that wait are started as tasks so
 * that their completion can be watched, while the others return and leave the tween running.
 */
using Engine;
using Engine.Physics;
using Engine.UI;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CommunityNodes.Tests;

public class TweenInstructionTests
{
    private static Image Bar(ImageType type, float fill)
    {
        var image = new SceneObject("Bar").AddComponent<Image>()!;
        image.Type = type;
        image.FillAmount = fill;
        return image;
    }

    /// <summary>
    /// The tween starts from whatever fill the image has at the time, so only the target is passed.
    /// </summary>
    private static InstructionUIChangeImageFillAmount Fill(Image image, double to, Transition transition) =>
        new(GetGameObjectInstance.Create(image.SceneObject), GetDecimalConstant.Create(to), transition);

    [Fact]
    public void ASimpleImageIsLeftAlone()
    {
        using var world = new NodeWorld();
        Image image = Bar(ImageType.Simple, 0.2f);
        RunNode.Now(Fill(image, 1, new Transition(0.5f, Easing.Type.Linear)), new Args());
        // 40 frames last about 0.67 seconds, longer than the 0.5 second transition, so a tween
        // wrongly started would have reached 1 by now.
        world.Step(40);
        Assert.Equal(0.2f, image.FillAmount);
    }

    [Fact]
    public void AFillTweenWritesTheEasedValueEachStepAndEndsOnTheTarget()
    {
        using var world = new NodeWorld();
        Image image = Bar(ImageType.Filled, 0.2f);

        // Does not wait, so the node returns at once and the steps below drive the tween.
        RunNode.Now(Fill(image, 0.8, new Transition(0.5f, Easing.Type.Linear, waitToComplete: false)), new Args());
        world.Step(15);
        float half = image.FillAmount;
        world.Step(15);

        // Halfway through a linear tween from 0.2 to 0.8: 0.2 + 0.6 * 0.5 = 0.5.
        Assert.Equal(0.5f, half, 3);
        Assert.Equal(0.8f, image.FillAmount, 5);
    }

    [Fact]
    public void AWaitingFillFinishesWithItsTweenAndANewOneReplacesItFromWhereItStood()
    {
        using var world = new NodeWorld();
        Image image = Bar(ImageType.Filled, 0f);

        // The default transition waits for its tween, so the task stays open until the tween
        // finishes or is replaced.
        Task first = RunNode.Start(Fill(image, 1, new Transition(1f, Easing.Type.Linear)), new Args());
        world.Step(30);
        Assert.False(first.IsCompleted);
        Task second = RunNode.Start(Fill(image, 0, new Transition(0.5f, Easing.Type.Linear)), new Args());
        // Checked before any further step: the replacement itself completes the first task, so a
        // sequence waiting on it is not left hanging.
        Assert.True(first.IsCompletedSuccessfully);
        float from = image.FillAmount;
        world.Step(15);
        float half = image.FillAmount;
        world.Step(15);

        Assert.Equal(0.5f, from, 2);
        // The second tween starts where the first stood, near 0.5, and lasts 0.5 seconds. After 15
        // frames it is halfway to 0, hence half the starting value, near 0.25.
        Assert.Equal(from / 2f, half, 3);
        Assert.Equal(0f, image.FillAmount);
        Assert.True(second.IsCompletedSuccessfully);
    }

    /// <summary>
    /// With the time scale at 0, a tween on game time stays at 0.2. One on unscaled time finishes,
    /// because 20 frames are about 0.33 seconds and the tween needs 0.25.
    /// </summary>
    [Theory]
    [InlineData(TimeMode.Type.Game, 0.2f)]
    [InlineData(TimeMode.Type.Unscaled, 1f)]
    public void AFillTweenKeepsTheTransitionsClock(TimeMode.Type time, float after)
    {
        using var world = new NodeWorld();
        Image image = Bar(ImageType.Filled, 0.2f);
        Time.TimeScale = 0f;

        RunNode.Now(Fill(image, 1, new Transition(0.25f, Easing.Type.Linear, time, waitToComplete: false)), new Args());
        world.Step(20);

        Assert.Equal(after, image.FillAmount, 5);
    }

    [Fact]
    public void AnOvershootingEasingHoldsTheFillAtOneAndEndsOnTheTarget()
    {
        using var world = new NodeWorld();
        Image image = Bar(ImageType.Filled, 0f);
        var seen = new List<float>();

        RunNode.Now(Fill(image, 1, new Transition(0.5f, Easing.Type.BackOut, waitToComplete: false)), new Args());
        for (int i = 0; i < 30; i++)
        {
            world.Step();
            seen.Add(image.FillAmount);
        }

        // Guards the test's premise: if this easing did not exceed 1 at progress 0.6, the range
        // check below would prove nothing.
        Assert.True(Easing.Get(Easing.Type.BackOut, 0.6f) > 1f);
        Assert.All(seen, value => Assert.InRange(value, 0f, 1f));
        // Leaves out the last step, where 1 is simply the target. A value of exactly 1 before that
        // shows the overshoot being held at the limit.
        Assert.Contains(seen.Take(29), value => value == 1f);
        Assert.Equal(1f, seen[^1]);
    }

    /// <summary>
    /// Tests that add to the radius or expect it unchanged rely on a new walker starting with a
    /// radius of 2.
    /// </summary>
    private static Character Walker(Vector3 position)
    {
        var walker = new SceneObject("Walker", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        walker.Transform.Position = position;
        return walker;
    }

    /// <summary>
    /// The operation is applied to the current radius to get the target: adding 1 to 2 aims at 3,
    /// while Set takes the value as it is.
    /// </summary>
    private static InstructionCharacterPropertyInteractRadius Radius(Character character, ChangeOperation operation, double value, Transition transition) =>
        new(GetGameObjectInstance.Create(character.SceneObject), new ChangeDecimal(operation, value), transition);

    [Fact]
    public void AddingOneTweensTheRadiusFromTwoToThree()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);

        Task run = RunNode.Start(Radius(walker, ChangeOperation.Add, 1, new Transition(0.5f, Easing.Type.Linear)), new Args());
        world.Step(15);
        float half = walker.Motion.InteractionRadius;
        world.Step(15);

        Assert.Equal(2.5f, half, 3);
        Assert.Equal(3f, walker.Motion.InteractionRadius);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void AZeroDurationReachesTheTargetAtTheNextStep()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);

        RunNode.Start(Radius(walker, ChangeOperation.Add, 1, new Transition(0f, Easing.Type.Linear)), new Args());
        // Even with no duration, starting the node writes nothing; the value arrives with the
        // first step. Code that reads the radius right after the start still sees the old one.
        Assert.Equal(2f, walker.Motion.InteractionRadius);
        world.Step();

        Assert.Equal(3f, walker.Motion.InteractionRadius);
    }

    [Fact]
    public void TheRadiusTweenRunsInGameTimeWhateverTheTransitionSays()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);
        // Freezes game time while the transition asks for unscaled time. The 30 frames would be
        // enough to reach 5 if that request were honoured, so an unchanged 2 shows that it is not.
        Time.TimeScale = 0f;

        RunNode.Now(Radius(walker, ChangeOperation.Set, 5, new Transition(0.25f, Easing.Type.Linear, TimeMode.Type.Unscaled, waitToComplete: false)), new Args());
        world.Step(30);

        Assert.Equal(2f, walker.Motion.InteractionRadius);
    }

    [Fact]
    public void TheRadiusNeverOvershootsItsTarget()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);
        float highest = 0f;

        RunNode.Now(Radius(walker, ChangeOperation.Set, 3, new Transition(0.5f, Easing.Type.BackOut, waitToComplete: false)), new Args());
        for (int i = 0; i < 30; i++)
        {
            world.Step();
            // Tracks the peak over all frames, since the final value alone would hide a brief
            // overshoot.
            highest = MathF.Max(highest, walker.Motion.InteractionRadius);
        }

        // Going from 2 to 3, this easing would rise above 3 before settling. An exact peak of 3
        // shows that the radius is held at its target.
        Assert.Equal(3f, highest);
        Assert.Equal(3f, walker.Motion.InteractionRadius);
    }

    [Fact]
    public void DividingTheRadiusByZeroLeavesItAsItWas()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);

        RunNode.Start(Radius(walker, ChangeOperation.Divide, 0, new Transition(0.1f, Easing.Type.Linear)), new Args());
        // Ten frames outlast the 0.1 second transition, so the check also covers the tween's final
        // write, where an infinite or undefined target would show up.
        world.Step(10);

        Assert.Equal(2f, walker.Motion.InteractionRadius);
    }

    [Fact]
    public void TheInteractionModeInstructionSetsRadiusAndMode()
    {
        using var world = new NodeWorld();
        Character walker = Walker(Vector3.zero);

        RunNode.Now(new InstructionCharacterInteractionMode(GetGameObjectInstance.Create(walker.SceneObject), GetDecimalConstant.Create(3),
            InteractionMode.CameraCenter), new Args());

        // No step is taken before this check: the node has no transition and sets both properties
        // during its run.
        Assert.Equal((3f, InteractionMode.CameraCenter), (walker.Motion.InteractionRadius, walker.Motion.InteractionMode));
    }
}

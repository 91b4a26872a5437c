/*
 * Sends a character to a randomly drawn marker, then holds the instruction for a fixed time. Run
 * collects the list into a buffer, draws one entry, starts the walk and waits. A missing
 * character, an empty list or an entry without a marker ends it at once, without the wait.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

[Title("Move to Random Marker")]
[Category("Ai/Movement random")]
[Description("Moves a character to a random marker from a local list, waits, and then completes")]
[Version(1, 0, 0)]
[Serializable]
public sealed class InstructionMoveToRandomMarker : Instruction
{
    private const float StopDistance = 4f;
    private const int Priority = 1;

    /// <summary>
    /// The move wants a callback, but this one does nothing because the clock alone ends the
    /// instruction.
    /// </summary>
    private static readonly Action<Character, bool> Ignore = (_, _) => { };

    [Serialized] private CollectorListVariable m_MarkersList = new();
    [Serialized] private PropertyGetGameObject m_Character = new();
    [Serialized] private float waitTime = 2f;

    [NonSerialized] private readonly List<object?> m_Values = new();

    public InstructionMoveToRandomMarker()
    {
    }

    public InstructionMoveToRandomMarker(CollectorListVariable markersList, PropertyGetGameObject character, float wait)
    {
        m_MarkersList = markersList;
        m_Character = character;
        waitTime = wait;
    }

    public override string Title => $"Move {m_Character} to random marker and wait {waitTime}s";

    // The wait runs in real time and does not follow the walk: the instruction ends after it, arrived or not.
    protected override async InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return;

        m_MarkersList.Get(args, m_Values);
        // Range leaves out its upper end, so three entries give index 0, 1 or 2. An empty list has
        // no valid index and is handled first.
        object? picked = m_Values.Count == 0 ? null : m_Values[Rng.Range(0, m_Values.Count)];
        // Cleared before the checks below, so an early return does not leave the buffer holding
        // scene objects.
        m_Values.Clear();
        if (picked is not SceneObject element || element.Get<Marker>() is not { } marker) return;

        character.Motion.MoveToMarker(marker, StopDistance, Ignore, Priority);
        await Seconds(waitTime, new TimeMode(TimeMode.Type.Unscaled));
    }
}

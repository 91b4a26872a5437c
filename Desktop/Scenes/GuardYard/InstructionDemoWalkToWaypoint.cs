using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.GuardYard;

/// <summary>
/// Demo node: walks the self to a waypoint's row, keeping its own lane so guards side by side stay apart,
/// taking as many seconds as a number variable of its runner says; ends early when its list is stopped.
/// </summary>
[Title("Walk To Waypoint")]
[Category("Demo/Walk To Waypoint")]
[Description("Walks the self to a waypoint in the seconds a runner number gives; ends early when its list is stopped")]
[Image(typeof(IconCharacterRun), 2)]
[Serializable]
public sealed class InstructionDemoWalkToWaypoint : Instruction
{
    [Serialized] private string m_Waypoint = "Waypoint A";
    [Serialized] private string m_Seconds = "pace";

    [NonSerialized] private List<Waypoint>? m_Found;

    public override string Title => $"Walk to {m_Waypoint} in {m_Seconds} seconds";

    protected override async InstructionTask Run(Args args)
    {
        var self = args.Self;
        if (!self.IsPresent()) return;
        var waypoint = Waypoint.Find(m_Waypoint, m_Found ??= new List<Waypoint>());
        if (waypoint is null)
        {
            Log.Warning($"Walk To Waypoint: no waypoint named '{m_Waypoint}' in the loaded scenes; {self!.Name} stays where it is.", self);
            return;
        }

        var from = self!.Transform.Position;
        var to = new Vector3(from.x, from.y, waypoint.Transform.Position.z);
        var seconds = (float)RunnerNumber.Of(self, m_Seconds);
        for (float walked = 0f; walked < seconds && !IsCanceled && self.IsPresent(); )
        {
            // The engine's frame wait itself: the instruction's helper makes a task per frame.
            await Awaiters.NextFrame();
            walked += Time.DeltaTime;
            self.Transform.Position = Vector3.Lerp(from, to, walked / seconds);
        }
    }
}

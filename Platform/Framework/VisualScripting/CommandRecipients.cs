using Engine;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// Reusable lists for command delivery; a command handler may send another command, so each delivery
/// takes its own list.
/// </summary>
internal sealed class CommandRecipients
{
    private readonly Stack<List<Trigger>> m_Free = new();

    public static List<Trigger> Rent()
    {
        Stack<List<Trigger>>? free = EngineHost.Current?.State<CommandRecipients>().m_Free;
        return free is { Count: > 0 } ? free.Pop() : new List<Trigger>();
    }

    public static void Return(List<Trigger> list)
    {
        list.Clear();
        EngineHost.Current?.State<CommandRecipients>().m_Free.Push(list);
    }
}

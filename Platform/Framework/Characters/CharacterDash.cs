/*
 * Creates the dash unit on first access and then reuses it.
 */
namespace Tessaline.Runtime.Characters;

public partial class Character
{
    [NonSerialized] private DashUnit? m_Dash;

    public DashUnit Dash => m_Dash ??= new DashUnit(this);
}

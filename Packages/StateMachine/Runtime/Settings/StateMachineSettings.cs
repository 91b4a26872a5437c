/*
 * Presents the state-machine repository as a settings page by supplying the title and the icon,
 * drawn in the light text colour.
 */
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The editor page of the state-machine settings.</summary>
public sealed class StateMachineSettings : TAssetRepository<StateMachineRepository>
{
    public override TIcon? Icon => new IconStateMachine(ColorTheme.Type.TextLight);

    public override string Title => "State Machines";
}

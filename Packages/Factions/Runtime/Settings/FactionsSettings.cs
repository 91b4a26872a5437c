using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>The editor page of the factions settings.</summary>
public sealed class FactionsSettings : TAssetRepository<FactionsRepository>
{
    public override TIcon? Icon => new IconFaction(ColorTheme.Type.TextLight);

    public override string Title => "Factions";
}

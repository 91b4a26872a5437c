using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The settings asset of a repository: its editor page. Nothing reads it at run time.</summary>
public abstract class TAssetRepository<TRepo> : Asset where TRepo : TRepository<TRepo>, new()
{
    public virtual TIcon? Icon => null;

    /// <summary>The page's display name; kept apart from the asset's own name.</summary>
    public virtual string Title => TextUtils.Humanize(typeof(TRepo));
}

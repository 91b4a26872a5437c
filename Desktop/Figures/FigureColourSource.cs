namespace Desktop.Figures;

/// <summary>Where a figure's body colour comes from each frame, for characters whose scripts recolour a renderer.</summary>
public enum FigureColourSource
{
    /// <summary>The figure's own body material, set once.</summary>
    None,

    /// <summary>A hidden renderer on the figure's own root.</summary>
    Self,

    /// <summary>The hidden renderer of the object the figure stands in.</summary>
    Owner,
}

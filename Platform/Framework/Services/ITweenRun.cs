namespace Tessaline.Runtime.Common;

/// <summary>What the tween ticker drives, whatever the tweened value's type.</summary>
internal interface ITweenRun
{
    int Hash { get; }

    bool IsFinished { get; }

    void Begin();

    /// <summary>Advances one resume phase; answers whether the tween reached its end.</summary>
    bool Step();

    void Finish(bool completed);
}

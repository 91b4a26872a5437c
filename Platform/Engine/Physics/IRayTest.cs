namespace Engine.Physics;

/// <summary>What a ray walk of the collider tree asks of its caller: how far the ray still reaches (the closest
/// hit so far, or the ray's length) and the exact test of each collider whose box the ray enters within it.</summary>
internal interface IRayTest
{
    float Reach { get; }

    void Offer(Collider collider);
}

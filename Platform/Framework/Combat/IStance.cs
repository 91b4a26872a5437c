namespace Tessaline.Runtime.Characters;

/// <summary>A combat stance of a character, made on its first request and updated once per frame after animation.</summary>
public interface IStance
{
    int Id { get; }

    Character Character { get; set; }

    void Enable(Character character);

    void Disable(Character character);

    void OnUpdate();
}

/*
 * Outcome of a shield's defense; CombatSystem.GetBlock can turn Block or Parry into Break.
 */
namespace Tessaline.Runtime.Characters;

public enum BlockType
{
    None = 0,
    Block = 1,
    Parry = 2,
    Break = 3,
}

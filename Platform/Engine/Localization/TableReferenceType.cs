/*
 * Says whether a TableReference finds its table by Guid, name or neither.
 */
namespace Engine.Localization;

public enum TableReferenceType
{
    Empty,
    Guid,
    Name,
}

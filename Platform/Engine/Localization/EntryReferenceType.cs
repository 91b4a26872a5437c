/*
 * Says whether a TableEntryReference finds its entry by key, id or neither.
 */
namespace Engine.Localization;

public enum EntryReferenceType
{
    Empty,
    Name,
    Id,
}

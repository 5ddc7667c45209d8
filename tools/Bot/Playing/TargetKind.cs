/*
 * Tells apart the four kinds a level target can have.
 */
namespace Bot.Playing;

public enum TargetKind
{
    Loose,
    Crate,
    Crocodile,
    Gem,
}

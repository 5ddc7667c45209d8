/*
 * Decides where a move's flight starts and what it costs.
 */
namespace Bot.Planning;

public enum EdgeKind
{
    Walk,
    Drop,
    Jump,
}

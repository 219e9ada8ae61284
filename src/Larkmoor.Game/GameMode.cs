/*
 * Picks the art, kitchen and receipt that a launch builds.
 */
namespace Larkmoor.Game;

public enum GameMode
{
    Bakery,
    Pizza,
}

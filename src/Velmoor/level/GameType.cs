/*
 * Selects which level list Logic.OnInit chooses from; undefined values fall through to Normal.
 */
namespace Velmoor;

public enum GameType
{
    Normal = 0,
    Difficult = 1,
    Challenge = 2,
}

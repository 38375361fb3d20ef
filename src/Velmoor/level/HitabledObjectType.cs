namespace Velmoor;

/// <summary>Item kind. The member name is the text form used in template ids and lookup keys.</summary>
public enum HitabledObjectType
{
    box = 0,
    car = 1,
    carPark = 2,
    truck = 3,
    post = 4,
    coin = 5,
    key = 6,
    wall = 7,
    hole = 8,
    torch = 9,
    explosive = 10,
    door = 11,
}

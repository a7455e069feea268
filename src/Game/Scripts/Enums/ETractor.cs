/*
 * Numbers each tractor one above the digit in its name, leaving 0 for None.
 */
namespace Game;

/// <summary>The tractor models.</summary>
public enum ETractor
{
    None = 0,
    Tractor0 = 1,
    Tractor1 = 2,
    Tractor2 = 3,
    Tractor3 = 4,
    Tractor4 = 5,
    Tractor5 = 6,
}

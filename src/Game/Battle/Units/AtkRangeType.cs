/*
 * Numbers attack ranges in powers of two; ShortAndLong is 4, not 1 | 2.
 */
namespace Tarnveil;

public enum AtkRangeType
{
    ShortRange = 1,
    LongRange = 2,
    ShortAndLong = 4,
    Other = 8,
}

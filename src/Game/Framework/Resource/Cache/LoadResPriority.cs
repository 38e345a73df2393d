/*
 * Indexes the loader's queues by value; NextRequest decides the serving order.
 */
namespace Tarnveil;

public enum LoadResPriority
{
    RES_MIDDLE,
    RES_SLOW,
    RES_HIGHT,
    RES_NUM,
}

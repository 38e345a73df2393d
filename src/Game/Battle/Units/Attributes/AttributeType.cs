/*
 * Names the attribute that CoreProperty's GetProperty and SetProperty read or write.
 */
namespace Tarnveil;

public enum AttributeType
{
    HPMax = 1,
    HP,
    HP_R,
    MS,
    P_A,
    M_A,
    P_Def,
    M_Def,
    CRI,
    CRI_Dam,
    CRI_Res,
    AS,
    CD_reduce,
    DamageMin,
    DamageMax,
}

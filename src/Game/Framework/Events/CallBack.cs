/*
 * Gives EventCenter one delegate shape for each payload of zero to five arguments; a listener's
 * closed type, such as CallBack<int>, becomes its event's signature.
 */
namespace Tarnveil;

public delegate void CallBack();

public delegate void CallBack<in T>(T arg);

public delegate void CallBack<in T1, in T2>(T1 arg1, T2 arg2);

public delegate void CallBack<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);

public delegate void CallBack<in T1, in T2, in T3, in T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);

public delegate void CallBack<in T1, in T2, in T3, in T4, in T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);

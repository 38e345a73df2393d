namespace Tarnveil;

/// <summary>Goes with each banner notification; it keeps none of the kit's values.</summary>
public sealed class ShowAdCallBackInfo;

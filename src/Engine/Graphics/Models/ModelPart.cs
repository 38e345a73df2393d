namespace Tarnveil.Engine;

/// <summary>One shape of a model, placed in the model's own space. The shape is given a detail and the seed.</summary>
sealed record ModelPart(Func<Detail, int, Shell> Shape, Matrix4x4 Place, int Joint, Finish Finish, int Seed);

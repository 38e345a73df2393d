namespace Tarnveil;

/// <summary>What an action starts with; each kind of action reads the one value it needs.</summary>
public readonly record struct ActionArgs(SkillBase? Skill = null, Vector3 Position = default, SceneObject? Target = null);

namespace Tarnveil;

/// <summary>The hit flash and the dissolve of a unit's body.</summary>
sealed class BodyShading
{
    public const string BodyName = "Obj_Body";

    const string DissolveParameter = "_Dissolve";

    float flashLeft;
    float dissolveRate;

    /// <summary>The body mesh's material, which takes the flash and the dissolve.</summary>
    public Material? material { get; private set; }

    public float dissolved { get; private set; }
    public bool IsDissolving => dissolveRate > 0f;

    /// <summary>Takes over a model, and leaves the previous one clean for whoever gets it from the pool next.</summary>
    public void Bind(SceneObject? model)
    {
        Clear();
        material = model?.FindDeep(BodyName)?.Get<ModelRenderer>()?.Material;
        Clear();
    }

    public void Flash(float intensity)
    {
        // Later hits do not prolong a flash, so that a unit under constant attack blinks instead of staying white.
        if (flashLeft <= 0f)
        {
            flashLeft = Object_Base.waitFlash;
            material?.SetFloat(Object_Base.flashName, intensity);
        }
    }

    public void StartDissolve(float amountPerSecond) => dissolveRate = amountPerSecond;

    public void Update(float deltaTime)
    {
        if (flashLeft > 0f)
        {
            flashLeft -= deltaTime;
            if (flashLeft <= 0f)
            {
                material?.SetFloat(Object_Base.flashName, 0f);
            }
        }

        // A paused frame has nothing to add, and a zero amount would make the body whole again.
        if (dissolveRate > 0f && deltaTime > 0f)
        {
            Dissolve(dissolveRate * deltaTime);
        }
    }

    /// <summary>Adds to the dissolve; nothing but a zero amount takes it back.</summary>
    public void Dissolve(float amount)
    {
        dissolved = amount == 0f ? 0f : dissolved + amount;
        material?.SetFloat(DissolveParameter, dissolved);
    }

    void Clear()
    {
        flashLeft = 0f;
        dissolveRate = 0f;
        dissolved = 0f;
        material?.SetFloat(Object_Base.flashName, 0f);
        material?.SetFloat(DissolveParameter, 0f);
    }
}

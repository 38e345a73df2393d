namespace Tarnveil;

/// <summary>The hit flash and the dissolve of a unit's body.</summary>
sealed class BodyShading
{
    public const string BodyName = "Obj_Body";

    const string FlashParameter = "_Intensity";
    const string DissolveParameter = "_Dissolve";
    const float FlashIntensity = 2f;
    const float FlashSeconds = 0.2f;

    Material? material;
    float flashLeft;
    float dissolveRate;
    float dissolved;

    /// <summary>Takes over a model, and leaves the previous one clean for whoever gets it from the pool next.</summary>
    public void Bind(SceneObject? model)
    {
        Clear();
        material = model?.FindDeep(BodyName)?.Get<ModelRenderer>()?.Material;
        Clear();
    }

    public void Flash()
    {
        // Later hits do not prolong a flash, so that a unit under constant attack blinks instead of staying white.
        if (flashLeft <= 0f)
        {
            flashLeft = FlashSeconds;
            material?.SetFloat(FlashParameter, FlashIntensity);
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
                material?.SetFloat(FlashParameter, 0f);
            }
        }

        if (dissolveRate > 0f)
        {
            Dissolve(dissolveRate * deltaTime);
        }
    }

    void Dissolve(float amount)
    {
        dissolved += amount;
        material?.SetFloat(DissolveParameter, dissolved);
    }

    void Clear()
    {
        flashLeft = 0f;
        dissolveRate = 0f;
        dissolved = 0f;
        material?.SetFloat(FlashParameter, 0f);
        material?.SetFloat(DissolveParameter, 0f);
    }
}

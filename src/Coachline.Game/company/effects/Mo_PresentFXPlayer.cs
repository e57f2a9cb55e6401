namespace Coachline.Game.Company;

/// <summary>A burst of particles, and where on the gift box it goes off.</summary>
public sealed class Mo_FX
{
    public Template? fx;
    public Vector3 Offset;
}

/// <summary>Sets off the bursts that go with each move of the gift box.</summary>
public sealed class Mo_PresentFXPlayer : Component
{
    public Mo_FX[]? idleFX;
    public Mo_FX[]? breathFX;
    public Mo_FX[]? jumpFX;
    public Mo_FX[]? openFX;
    public Mo_FX[]? explodeFX;

    public void PlayIdleFX() => PlayFX(idleFX);

    public void PlayBreathFX() => PlayFX(breathFX);

    public void PlayJumpFX() => PlayFX(jumpFX);

    public void PlayOpenFX() => PlayFX(openFX);

    public void PlayExplodeFX() => PlayFX(explodeFX);

    public void PlayFX(Mo_FX[]? bursts)
    {
        foreach (var burst in bursts ?? [])
        {
            if (burst.fx?.Spawn().Transform is not { } effect)
                continue;

            effect.SetParent(Transform);
            effect.Rotation *= Transform.Rotation;
            effect.LocalPosition = burst.Offset;
            effect.Get<ParticleSystem>()?.Play();
        }
    }
}

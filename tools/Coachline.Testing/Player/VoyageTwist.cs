namespace Coachline.Testing.Player;

/// <summary>What may befall a scripted voyage beyond the plain drive, so that its result can be checked on every way to the pay-out.</summary>
[Flags]
public enum VoyageTwist
{
    None = 0,

    /// <summary>The destination's terminal is bought in the menu, rather than given.</summary>
    BuyTerminal = 1,

    /// <summary>The tank runs dry half-way, and an advert fills it.</summary>
    RunDry = 2,

    /// <summary>The tank runs dry half-way, and the breakdown service is paid to fill it.</summary>
    BuyFuel = 4,

    /// <summary>The driver waits at the departure bay, with everyone on board, until the time allowed has run out.</summary>
    Late = 8,

    /// <summary>A hired driver takes the voyage, and the player collects the takings in the menu.</summary>
    Hired = 16,
}

/*
 * Holds the measures, performance and styling of the coach models, each built once and shared by
 * whoever reads it. Lengths are in metres; what a model leaves out keeps the default of
 * CoachDesign. Lamp corners run from the inner bottom over the inner top and outer top to the
 * outer bottom, and the lamp stencils rely on that order. Their X values are meant for a coach of
 * full width, so Swift's lamps may reach 1.24 although its half width is 1.2: Openings narrows
 * them. The Y of TailShield counts from the belt, but that of Chin from the ground.
 */
namespace Coachline.Content.Coaches;

/// <summary>The five coach models. Their prices and running costs are in content/Vehicles.</summary>
public static class Fleet
{
    /// <summary>Upright, plain and honest: the coach that every company starts with.</summary>
    public static CoachDesign Wayfarer { get; } = new()
    {
        Name = "Wayfarer",
        Length = 10.8f,
        Height = 3.3f,
        Deck = 1.2f,
        Wheelbase = 5.3f,
        Rake = 0.42f,
        TailRake = 0.1f,
        Bow = 0.17f,
        Dome = 0.45f,
        SeatRows = 9,
        Upholstery = 0x2F5FA8,
        Inlay = 0x5C7088,
        TopSpeed = 120,
        SecondsTo80 = 25,
        Styling = new()
        {
            Headlamp = new(new(0.66f, 0.76f), new(0.6f, 0.98f), new(1.22f, 1.05f), new(1.22f, 0.78f)),
            Chin = new(0.8f, 1.24f),
            GrilleBars = 3,
            FactoryStripes = FactoryStripes.Swoosh,
            TailLamp = new(new(0.9f, 0.92f), new(0.98f, 1.74f), new(1.21f, 1.8f), new(1.22f, 0.92f)),
            TailShield = new(0.8f, -0.12f),
        },
    };

    /// <summary>A short, wedge-nosed midi coach on small wheels.</summary>
    public static CoachDesign Swift { get; } = new()
    {
        Name = "Swift",
        Length = 8.9f,
        Height = 3.05f,
        HalfWidth = 1.2f,
        Deck = 1.06f,
        FrontOverhang = 2.35f,
        Wheelbase = 4.3f,
        WheelRadius = 0.45f,
        Rake = 0.75f,
        TailRake = 0.26f,
        Bow = 0.22f,
        Dome = 0.75f,
        SeatRows = 7,
        Paint = 2,
        Upholstery = 0xC2571F,
        Inlay = 0x9A5A2E,
        TopSpeed = 125,
        SecondsTo80 = 21,
        Styling = new()
        {
            Headlamp = new(new(0.56f, 0.74f), new(0.62f, 0.92f), new(1.24f, 1.24f), new(1.22f, 0.9f)),
            Chin = new(0.36f, 1f),
            GrilleBars = 1,
            FactoryStripes = FactoryStripes.Dart,
            TailLamp = new(new(0.8f, 0.98f), new(1.06f, 1.72f), new(1.22f, 1.86f), new(1.23f, 0.9f)),
            TailShield = new(0.6f, -0.16f),
            Blade = Blade.Tail,
            Wedge = 0.3f,
            HasSpoiler = true,
        },
    };

    /// <summary>A high-deck tourer.</summary>
    public static CoachDesign Panorama { get; } = new()
    {
        Name = "Panorama",
        Length = 12.2f,
        Height = 3.66f,
        Deck = 1.48f,
        Wheelbase = 6.1f,
        HasMiddleDoor = true,
        Rake = 0.55f,
        TailRake = 0.16f,
        Bow = 0.2f,
        Dome = 0.6f,
        SeatRows = 12,
        Paint = 1,
        Upholstery = 0x9A2434,
        Inlay = 0x8C8478,
        TopSpeed = 130,
        SecondsTo80 = 23,
        Styling = new()
        {
            Headlamp = new(new(0.62f, 0.72f), new(0.54f, 0.92f), new(1.24f, 1.1f), new(1.2f, 0.8f)),
            Chin = new(0.52f, 1.08f),
            GrilleBars = 2,
            FactoryStripes = FactoryStripes.Wave,
            TailLamp = new(new(0.98f, 0.95f), new(0.84f, 1.7f), new(1.22f, 2f), new(1.22f, 1f)),
            TailShield = new(0.68f, -0.2f),
            Blade = Blade.Hockey,
            Wedge = 0.1f,
            HasSpoiler = true,
        },
    };

    /// <summary>The three-axle flagship.</summary>
    public static CoachDesign Sovereign { get; } = new()
    {
        Name = "Sovereign",
        Length = 13.9f,
        Height = 3.88f,
        Deck = 1.66f,
        Wheelbase = 6.6f,
        HasMiddleDoor = true,
        HasTagAxle = true,
        Rake = 0.8f,
        TailRake = 0.24f,
        Bow = 0.22f,
        Dome = 0.9f,
        SeatRows = 15,
        Paint = 7,
        Upholstery = 0xC9AE84,
        Inlay = 0x6B3E22,
        TopSpeed = 136,
        SecondsTo80 = 22,
        Styling = new()
        {
            Headlamp = new(new(0.72f, 0.8f), new(0.66f, 1f), new(1.24f, 1.14f), new(1.24f, 0.88f)),
            Chin = new(0.9f, 1.3f),
            GrilleBars = 5,
            FactoryStripes = FactoryStripes.TwoTone,
            TailLamp = new(new(0.78f, 1.3f), new(0.62f, 1.8f), new(1.23f, 1.86f), new(1.23f, 1.22f)),
            TailShield = new(0.86f, -0.26f),
            Blade = Blade.Sail,
            HasSpoiler = true,
        },
    };

    /// <summary>The electric coach: a smooth face without a grille, and batteries along the roof.</summary>
    public static CoachDesign Aurora { get; } = new()
    {
        Name = "Aurora",
        Length = 12.8f,
        Height = 3.5f,
        Deck = 1.34f,
        Wheelbase = 6.5f,
        HasMiddleDoor = true,
        IsElectric = true,
        Rake = 0.95f,
        TailRake = 0.4f,
        Bow = 0.26f,
        Dome = 1.1f,
        SeatRows = 13,
        Paint = 5,
        Upholstery = 0x1F9C8E,
        Inlay = 0xB9C2C6,
        TopSpeed = 128,
        SecondsTo80 = 18,
        Styling = new()
        {
            Headlamp = new(new(0.78f, 0.92f), new(0.66f, 1.1f), new(1.24f, 1.14f), new(1.22f, 0.9f)),
            Chin = new(0.7f, 1.04f),
            GrilleBars = 0,
            FactoryStripes = FactoryStripes.Leaf,
            TailLamp = new(new(1.06f, 0.9f), new(0.96f, 1.66f), new(1.23f, 1.66f), new(1.23f, 0.9f)),
            TailShield = new(1.02f, -0.46f),
            Blade = Blade.Arch,
            HasLightBars = true,
        },
    };

    /// <summary>
    /// Must stay below the models: static initialisers run from top to bottom, so a model declared
    /// after this line would enter the list while still unset. A new model has to be added here
    /// too, since nothing collects the properties by itself. The models are listed in the order of
    /// their declaration, and code that goes through the list meets them in that order.
    /// </summary>
    public static IReadOnlyList<CoachDesign> All { get; } = [Wayfarer, Swift, Panorama, Sovereign, Aurora];
}

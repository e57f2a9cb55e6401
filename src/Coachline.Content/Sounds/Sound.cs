/*
 * Declares the clips as static properties, each tying a name, length and peak to a recipe. The
 * helpers at the end pass these to Synthesiser, and Keep then lists the clip in Catalogue and, if
 * it repeats, in Loops. Register publishes the mixer and the catalogue under resource paths, while
 * IsLoop answers from Loops. Static initialisers run from top to bottom, so the order of
 * declarations matters: a property that uses another must stand below it.
 */
namespace Coachline.Content.Sounds;

/// <summary>Every sound of the game, each with its length and its peak level. None is synthesised before it can be heard.</summary>
public static class Sound
{
    private const string Folder = "Sounds/";
    /// <summary>
    /// Recipes for these loops should use tones that fit a whole number of cycles into three
    /// seconds, that is, multiples of a third of a hertz; others would beat where the lap is
    /// blended.
    /// </summary>
    private const float EngineLoopSeconds = 3;

    /// <summary>
    /// Both collections must stay above the first clip, because Keep adds to them while the
    /// properties below are being initialised. Further down they would still be null.
    /// </summary>
    private static readonly List<AudioClip> Catalogue = [];
    private static readonly HashSet<AudioClip> Loops = [];

    /// <summary>
    /// A view of the catalogue itself, in the order in which the clips were made. Clips from
    /// Remarks are not in it.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => Catalogue;

    public static AudioMixer Mixer { get; } = CoachMixer.Build();

    // The interface and the music.
    public static AudioClip Click { get; } = Once("Mo_click", 0.09f, 0.4f, InterfaceRecipes.Click);

    /// <summary>The effects that the rules ask for by name.</summary>
    public static AudioClip[] InterfaceEffects { get; } =
    [
        Click,
        Once("Mo_cash", 0.9f, 0.45f, InterfaceRecipes.Cash),
        Once("Mo_warning", 1, 0.4f, InterfaceRecipes.Warning),
        Once("Mo_claps", 3.6f, 0.55f, InterfaceRecipes.Claps),
        Once("Mo_fireworks", 3.6f, 0.65f, InterfaceRecipes.Fireworks),
        Once("Mo_eat", 0.8f, 0.55f, InterfaceRecipes.Eat),
        Once("Mo_celebration", 2.6f, 0.55f, InterfaceRecipes.Celebration),
    ];

    public static AudioClip Star { get; } = Once("Star", 1.3f, 0.4f, InterfaceRecipes.Star);
    public static AudioClip Chime { get; } = Once("Chime", 1.6f, 0.35f, InterfaceRecipes.Chime);
    public static AudioClip RadioTuning { get; } = Loop("RadioTuning", 2, 0.2f, InterfaceRecipes.RadioTuning);
    /// <summary>
    /// Must come before RadioMusic, which reuses this clip instead of making the song a second
    /// time.
    /// </summary>
    public static AudioClip MenuMusic { get; } = Music(Songbook.MorningDeparture);

    /// <summary>What the coach's own station plays. A clip's name is its title.</summary>
    public static AudioClip[] RadioMusic { get; } = [Music(Songbook.OpenRoad), Music(Songbook.NightService), MenuMusic];

    // The coach.
    public static EngineSounds Diesel { get; } = DieselEngine("Diesel", outside => outside);
    /// <summary>
    /// The inside sets are clips of their own, with names such as "DieselInsideIdle". Since the
    /// peak is set after the cabin has been applied, they are as loud as the outside ones and
    /// differ only in tone.
    /// </summary>
    public static EngineSounds DieselInside { get; } = DieselEngine("DieselInside", EngineRecipes.InCabin);
    public static EngineSounds Electric { get; } = ElectricMotor("Electric", outside => outside);
    public static EngineSounds ElectricInside { get; } = ElectricMotor("ElectricInside", EngineRecipes.InCabin);
    /// <summary>
    /// The three share a recipe but not a name, and the name seeds the track, so whatever the
    /// recipe draws at random differs from one to the next.
    /// </summary>
    public static AudioClip[] GearShifts { get; } = Several(3, number => Once($"GearShift{number}", 0.5f, 0.8f, CoachRecipes.GearShift));
    public static AudioClip[] Crashes { get; } = Several(3, number => Once($"Crash{number}", 1.4f, 0.9f, CoachRecipes.Crash));

    /// <summary>
    /// The number also sets the length: 0.7, 1 and 1.3 seconds.
    /// </summary>
    public static AudioClip[] AirBrakes { get; } =
        Several(3, number => Once($"AirBrake{number}", 0.4f + 0.3f * number, 0.8f, CoachRecipes.AirBrake));

    public static AudioClip[] ExhaustFlames { get; } =
        Several(2, number => Once($"ExhaustFlame{number}", 0.6f, 0.6f, CoachRecipes.ExhaustFlame));

    public static AudioClip Reversing { get; } = Loop("Reversing", 1, 0.7f, CoachRecipes.Reversing);
    public static AudioClip Wind { get; } = Loop("Wind", 6, 0.9f, CoachRecipes.Wind);
    public static AudioClip Retarder { get; } = Loop("Retarder", 3, 0.9f, CoachRecipes.Retarder);
    public static AudioClip Turbo { get; } = Loop("Turbo", 3, 0.2f, CoachRecipes.Turbo);
    public static AudioClip Nitrous { get; } = Loop("Nitrous", 2, 0.5f, CoachRecipes.Nitrous);
    public static AudioClip Indicator { get; } = Once("Indicator", 0.32f, 0.5f, CoachRecipes.Indicator);
    /// <summary>
    /// Horn is called here, during initialisation, and returns the recipe; that recipe runs only
    /// when the clip's samples are made.
    /// </summary>
    public static AudioClip Horn { get; } = Once("Horn", 0.9f, 0.85f, CoachRecipes.Horn(294, 370));
    public static AudioClip AirHorn { get; } = Once("AirHorn", 1.5f, 0.9f, CoachRecipes.Horn(185, 233, 277));
    public static AudioClip SkidAsphalt { get; } = Loop("SkidAsphalt", 3, 0.7f, CoachRecipes.SkidAsphalt);
    public static AudioClip SkidGrass { get; } = Loop("SkidGrass", 3, 0.7f, CoachRecipes.SkidGrass);
    public static AudioClip SkidGravel { get; } = Loop("SkidGravel", 3, 0.7f, CoachRecipes.SkidGravel);
    public static AudioClip DoorOpen { get; } = Once("DoorOpen", 1.7f, 0.5f, CoachRecipes.DoorOpen);
    public static AudioClip DoorClose { get; } = Once("DoorClose", 1.7f, 0.55f, CoachRecipes.DoorClose);
    public static AudioClip HatchOpen { get; } = Once("HatchOpen", 1.4f, 0.45f, CoachRecipes.HatchOpen);
    public static AudioClip HatchClose { get; } = Once("HatchClose", 1.4f, 0.6f, CoachRecipes.HatchClose);
    public static AudioClip Wipers { get; } = Loop("Wipers", 2, 0.25f, CoachRecipes.Wipers);
    public static AudioClip ParkingBeep { get; } = Once("ParkingBeep", 0.08f, 0.2f, CoachRecipes.ParkingBeep);
    public static AudioClip Climate { get; } = Loop("Climate", 4, 0.16f, CoachRecipes.Climate);

    // The world.
    public static AudioClip Rain { get; } = Keep(Synthesiser.StereoLoop("Rain", 6, 0.5f, InBothEars(WorldRecipes.Rain)), loops: true);
    public static AudioClip TrafficEngine { get; } = Loop("TrafficEngine", 3, 0.6f, EngineRecipes.Car);
    public static AudioClip LorryEngine { get; } = Loop("LorryEngine", 3, 0.6f, EngineRecipes.Lorry);
    public static AudioClip LorryHorn { get; } = Once("LorryHorn", 1.2f, 0.7f, CoachRecipes.Horn(165, 208));

    public static AudioClip[] CarHorns { get; } =
    [
        Once("CarHorn1", 0.7f, 0.6f, CoachRecipes.Horn(415, 500)),
        Once("CarHorn2", 0.9f, 0.6f, CoachRecipes.Horn(350, 440)),
        Once("CarHorn3", 0.55f, 0.5f, CoachRecipes.Horn(480)),
    ];

    public static AudioClip FuelPump { get; } = Loop("FuelPump", 2, 0.4f, WorldRecipes.FuelPump);
    public static AudioClip StationAmbience { get; } = Loop("StationAmbience", 12, 0.4f, WorldRecipes.Station);
    public static AudioClip[] Birdsong { get; } = Several(2, number => Loop($"Birdsong{number}", 11, 0.25f, WorldRecipes.Birdsong));

    /// <summary>Things that passengers say to nobody in particular, by the name of the language.</summary>
    public static AudioClip[] Remarks(string language) => Resources.LoadAll<AudioClip>($"{Folder}Speech/{language}/Remarks");

    /// <summary>Whether a clip is made to go round and round.</summary>
    public static bool IsLoop(AudioClip clip) => Loops.Contains(clip);

    /// <summary>
    /// The path is the folder and the clip's name, as in "Sounds/Mo_cash", so names must be unique
    /// and renaming a clip moves it. Reading Catalogue forces the initialisers to run first, so the
    /// list is complete by then. Each lambda captures its own clip.
    /// </summary>
    public static void Register()
    {
        Resources.Register($"{Folder}Mixer", () => Mixer);
        foreach (var clip in Catalogue)
            Resources.Register(Folder + clip.Name, () => clip);
    }

    /// <summary>
    /// Builds the five clips in the order EngineSounds takes them: start, stop, on load, off load,
    /// idle. The heard function reshapes the finished engine signal before it is laid on the track;
    /// for the outside it hands the signal back unchanged.
    /// </summary>
    private static EngineSounds DieselEngine(string name, Func<Signal, Signal> heard) => new(
        Once($"{name}Start", 1.8f, 0.7f, track => track.Fill(heard(EngineRecipes.DieselStart(track)))),
        Once($"{name}Stop", 1.8f, 0.45f, track => track.Fill(heard(EngineRecipes.DieselStop(track)))),
        EngineLoop($"{name}OnLoad", 0.7f, heard, EngineRecipes.DieselOnLoad),
        EngineLoop($"{name}OffLoad", 0.42f, heard, EngineRecipes.DieselOffLoad),
        EngineLoop($"{name}Idle", 0.45f, heard, EngineRecipes.DieselIdle));

    private static EngineSounds ElectricMotor(string name, Func<Signal, Signal> heard) => new(
        Once($"{name}Start", 1.8f, 0.4f, track => track.Fill(heard(EngineRecipes.ElectricStart(track)))),
        Once($"{name}Stop", 1.8f, 0.35f, track => track.Fill(heard(EngineRecipes.ElectricStop(track)))),
        EngineLoop($"{name}OnLoad", 0.35f, heard, EngineRecipes.ElectricOnLoad),
        EngineLoop($"{name}OffLoad", 0.2f, heard, EngineRecipes.ElectricOffLoad),
        EngineLoop($"{name}Idle", 0.13f, heard, EngineRecipes.ElectricIdle));

    /// <summary>
    /// The engine recipe only returns a signal. Fill lays it on the looping track and blends a
    /// short second lap into the start, which hides the seam.
    /// </summary>
    private static AudioClip EngineLoop(string name, float peak, Func<Signal, Signal> heard, Func<Track, Signal> engine) =>
        Loop(name, EngineLoopSeconds, peak, track => track.Fill(heard(engine(track))));

    /// <summary>
    /// The clip is exactly as long as the song's bars, so it repeats in time. A new Band is made
    /// inside the recipe, and its cache of notes can go once the samples are done.
    /// </summary>
    private static AudioClip Music(Song song) =>
        Keep(Synthesiser.StereoLoop(song.Title, song.Seconds, 0.75f, (left, right) => new Band(song, left, right).Play()), loops: true);

    /// <summary>
    /// The flag goes to both calls and must agree: Synthesiser fades the end of a clip that does
    /// not loop, and Keep decides what IsLoop will say.
    /// </summary>
    private static AudioClip Once(string name, float seconds, float peak, Action<Track> recipe) =>
        Keep(Synthesiser.Mono(name, seconds, loops: false, peak, recipe), loops: false);

    private static AudioClip Loop(string name, float seconds, float peak, Action<Track> recipe) =>
        Keep(Synthesiser.Mono(name, seconds, loops: true, peak, recipe), loops: true);

    /// <summary>
    /// Numbers start at 1, so names run "Crash1", "Crash2", "Crash3".
    /// </summary>
    private static AudioClip[] Several(int count, Func<int, AudioClip> make) => [.. Enumerable.Range(1, count).Select(make)];

    /// <summary>
    /// Runs one mono recipe on each track. The two have different seeds, so random parts such as
    /// noise differ between the ears and sound wide.
    /// </summary>
    private static Action<Track, Track> InBothEars(Action<Track> recipe) => (left, right) =>
    {
        recipe(left);
        recipe(right);
    };

    /// <summary>
    /// Each clip made here has to pass through this method, or Register will not publish it and
    /// IsLoop will not know it.
    /// </summary>
    private static AudioClip Keep(AudioClip clip, bool loops)
    {
        Catalogue.Add(clip);
        if (loops)
            Loops.Add(clip);
        return clip;
    }
}

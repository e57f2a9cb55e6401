namespace Coachline.Game.Vehicles;

/// <summary>Opens and closes a coach's passenger doors and baggage hatches, each through its own key poses.</summary>
public sealed class Mo_GW_DoorAnimation : Component
{
    /// <summary>Marks the silent twin that moves the door as it is seen from the driver's seat.</summary>
    public bool isCockpit;

    public AudioClip? openClip;
    public AudioClip? closeClip;
    public AudioClip? openBagageClip;
    public AudioClip? closeBagageClip;
    public List<Door> doors = [];
    public AudioSource? source;

    public enum DoorType { Door, Baggage }

    /// <inheritdoc cref="Toggle"/>
    public bool ToggleDoor(int index, bool soundPlay) => Toggle(index, DoorType.Door, soundPlay);

    /// <summary>Toggles every hatch, and tells whether the last one began to open.</summary>
    public bool ToggleBaggage(bool soundPlay)
    {
        bool opening = false;
        for (int index = 0; index < DoorCount(DoorType.Baggage); index++)
            opening = Toggle(index, DoorType.Baggage, soundPlay);
        return opening;
    }

    /// <summary>True when the door begins to open; false when it begins to close, or is still moving and stays on its way.</summary>
    public bool Toggle(int index, DoorType type, bool soundPlay)
    {
        if (IsMoving(index, type))
            return false;

        var door = DoorAt(index, type);
        door.opened = !door.opened;
        if (soundPlay)
            ScheduleSound(door);

        if (door.opened)
            door.sequence = PlayPoses(door);
        else
            door.sequence?.Rewind();
        return door.opened;
    }

    public int DoorCount(DoorType type) => doors.Count(door => door.doorType == type);

    public bool IsOpen(int index, DoorType type) => DoorAt(index, type).opened;

    public bool IsMoving(int index, DoorType type) => DoorAt(index, type).sequence is { IsPlaying: true };

    /// <summary>Halts the doors of a type that are still opening, so that they can be shut from where they are.</summary>
    public void StopOpening(DoorType type)
    {
        foreach (var door in doors.Where(door => door.doorType == type && door.opened))
            door.sequence?.Stop();
    }

    public void SourcePlay() => source?.Play();

    protected override void OnCreate()
    {
        if (!isCockpit)
            source = Owner.Add(new AudioSource());
    }

    private static Sequence PlayPoses(Door door)
    {
        var sequence = new Sequence(door.doorTransform);
        foreach (var pose in door.animations)
        {
            sequence.Append(door.doorTransform.TweenLocalPosition(pose.transform.LocalPosition, pose.time).Eased(Ease.InOutSine));
            sequence.Join(door.doorTransform.TweenLocalRotation(pose.transform.LocalEulerAngles, pose.time).Eased(Ease.InOutSine));
        }

        return sequence;
    }

    private Door DoorAt(int index, DoorType type) => doors.Where(door => door.doorType == type).ElementAt(index);

    private void ScheduleSound(Door door)
    {
        if (source is null)
            return;

        bool isHatch = door.doorType == DoorType.Baggage;
        source.Clip = door.opened
            ? door.clipOverrideOpen ?? (isHatch ? openBagageClip : openClip)
            : door.clipOverrideClose ?? (isHatch ? closeBagageClip : closeClip);
        source.Volume = door.clipVolume;
        CallAfter(door.opened ? door.waitForOpenSound : door.waitForCloseSound, SourcePlay);
    }

    /// <summary>One door leaf or hatch.</summary>
    public sealed class Door
    {
        public required Transform doorTransform;
        public DoorType doorType;
        public float clipVolume = 1;
        public AudioClip? clipOverrideOpen;
        public float waitForOpenSound;
        public AudioClip? clipOverrideClose;
        public float waitForCloseSound;
        public List<DoorAnim> animations = [];
        public Sequence? sequence;

        /// <summary>Open, or on its way there.</summary>
        public bool opened;

        /// <summary>A pose, marked by a sibling of the leaf, and the seconds that it takes to get there.</summary>
        public sealed class DoorAnim
        {
            public required Transform transform;
            public float time;
        }
    }
}

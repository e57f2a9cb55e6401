namespace Coachline.Game.Vehicles;

/// <summary>Marks where the rig sits to watch a wheel.</summary>
public sealed class Mo_VDX_WheelCamera : Component;

/// <summary>Marks where the rig sits at the vehicle's nose.</summary>
public sealed class Mo_VDX_FrontCamera : Component;

/// <summary>Marks where the rig sits at the vehicle's tail.</summary>
public sealed class Mo_VDX_BackCamera : Component;

namespace Coachline.Engine.Storage;

/// <summary>Another copy of the game is running on the same data folder. The message is fit to show to the player.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"The game is already running on the data folder {folder}.");

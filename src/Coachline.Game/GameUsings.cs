// The namespaces that every subsystem of the rules stands on: the foundation's. A use of another subsystem is a using in the file.
global using Utility;
global using Vemo.Asset;
global using Coachline.Game.Foundation;
global using Mo_AssetBase = Coachline.Game.Foundation.Mo_AssetBase;

global using System.Numerics;
global using Coachline.Engine;
global using Coachline.Engine.Geometry;
global using Coachline.Engine.Hosting;
global using Coachline.Engine.Input;
global using Coachline.Engine.Rendering;
global using Coachline.Engine.Scenes;
global using Coachline.Engine.Storage;

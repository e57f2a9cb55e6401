global using Coachline.Desktop.Graphics;
global using SDL;
global using Silk.NET.OpenGL;
global using static SDL.SDL3;
global using Texture = Coachline.Engine.Rendering.Texture;

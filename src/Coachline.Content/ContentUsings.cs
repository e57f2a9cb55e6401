global using Coachline.Content.Kits;

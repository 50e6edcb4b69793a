// Raylib has types of the same names; unqualified, they are the engine's.
global using Material = Engine.Rendering.Material;
global using Mesh = Engine.Rendering.Mesh;
global using Shader = Engine.Rendering.Shader;

// The OpenGL binding has types of these names too.
global using Shader = Tidemoor.Engine.Shader;
global using Texture = Tidemoor.Engine.Texture;

global using Tidemoor.Engine;

// At 1, a vertex's alpha is not its opacity: the wind moves it by as much as its alpha falls short of 1.
uniform float _Wind;

#ifdef VERTEX
vec3 blown(vec3 world, float alpha) {
    if (_Wind > 0.0) {
        float gust = _Time * 1.5708 - world.x * 0.35 + world.z * 0.2;
        world += (1.0 - alpha) * vec3(0.3 * sin(gust), 0.2 * sin(gust * 2.0 + world.z), 0.25 * cos(gust));
    }
    return world;
}
#endif

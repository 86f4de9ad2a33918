in float slope;
uniform vec4 sky;
uniform vec4 horizon;
out vec4 result;

// Cameras look down a little, so the whole change lies in the low band of sky that they see.
void main() { result = vec4(mix(horizon.rgb, sky.rgb, smoothstep(-0.12, 0.2, slope)), 1); }
